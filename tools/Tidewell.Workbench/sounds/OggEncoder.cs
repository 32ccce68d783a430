/*
 * Streams waves to an oggenc process as raw 16-bit samples and lets it write the file. Write
 * starts the encoder, feeds its standard input frame by frame, closes that input and only then
 * waits for the exit code. A missing program and a failed encoding both reach the caller as an
 * IOException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tidewell.Workbench.Sounds;

/// <summary>Writes waves as an Ogg Vorbis file by way of oggenc.</summary>
public static class OggEncoder
{
    public static void Write(string path, params Wave[] channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var encoder = Start(path, channels.Length);
        // Disposing the writer flushes the buffer and closes the encoder's input. Without that end
        // of input, oggenc would keep reading and WaitForExit would not return.
        using (var pcm = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // Samples are interleaved, one from each channel per frame, so the other channels must
            // be at least as long as the first.
            for (var frame = 0; frame < channels[0].Length; frame++)
            {
                // A sample of 1 becomes 32767; one of 1.1 would round to 36044, and checked turns
                // that into an OverflowException instead of a wrapped, crackling value.
                foreach (var channel in channels)
                    pcm.Write(checked((short)Math.Round(channel.Samples[frame] * short.MaxValue)));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    static Process Start(string path, int channels)
    {
        // A fixed serial number keeps the file of an unchanged sound the same, byte for byte.
        string[] arguments =
        [
            "--quiet",
            "--quality=5",
            "--serial=1",
            "--raw",
            $"--raw-chan={channels}",
            $"--raw-rate={Wave.kRate}",
            $"--output={path}",
            "-",
        ];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException(
                "oggenc was not found. Install vorbis-tools and make sure that it is on the PATH.",
                error
            );
        }
    }
}

using System.Buffers.Binary;
using SkiaSharp;

namespace Tidewell.Desktop.Tests;

/// <summary>A captured picture of the screen, pixel by pixel, as 0xRRGGBB.</summary>
sealed class Frame(int width, int height, uint[] pixels)
{
    const int kHeaderWords = 25;

    public int Width => width;
    public int Height => height;

    public uint this[int x, int y] => pixels[y * width + x];

    uint[] Pixels => pixels;

    /// <summary>Whether the two are the same picture, pixel for pixel.</summary>
    public bool IsSameAs(Frame other) =>
        (width, height) == (other.Width, other.Height) && pixels.AsSpan().SequenceEqual(other.Pixels);

    /// <summary>Reads the X window dump format: a header of 32-bit words, a colour map, then rows of pixels.</summary>
    public static Frame FromWindowDump(byte[] dump)
    {
        var words = new uint[kHeaderWords];
        for (var i = 0; i < kHeaderWords; i++)
            words[i] = BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(4 * i));
        var (headerBytes, width, height, bytesPerLine, colourCount) = (
            (int)words[0],
            (int)words[4],
            (int)words[5],
            (int)words[12],
            (int)words[19]
        );
        var (bytesPerPixel, redMask, greenMask, blueMask) = ((int)words[11] / 8, words[14], words[15], words[16]);
        var start = headerBytes + 12 * colourCount;
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = start + y * bytesPerLine + x * bytesPerPixel;
                uint value = 0;
                for (var b = bytesPerPixel - 1; b >= 0; b--)
                    value = value << 8 | dump[at + b];
                pixels[y * width + x] =
                    Channel(value, redMask) << 16 | Channel(value, greenMask) << 8 | Channel(value, blueMask);
            }
        }
        return new Frame(width, height, pixels);
    }

    /// <summary>The part of the frame inside a rectangle.</summary>
    public Frame Crop(int left, int top, int cropWidth, int cropHeight)
    {
        var cropped = new uint[cropWidth * cropHeight];
        for (var y = 0; y < cropHeight; y++)
            Array.Copy(pixels, (top + y) * width + left, cropped, y * cropWidth, cropWidth);
        return new Frame(cropWidth, cropHeight, cropped);
    }

    /// <summary>The mean colour of a small square round a point, as red, green and blue from 0 to 255.</summary>
    public (float R, float G, float B) Around(Vector2 point, int radius = 3)
    {
        var (r, g, b, count) = (0f, 0f, 0f, 0);
        for (var y = (int)point.Y - radius; y <= (int)point.Y + radius; y++)
        {
            for (var x = (int)point.X - radius; x <= (int)point.X + radius; x++)
            {
                var pixel = this[Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1)];
                (r, g, b, count) = (r + (pixel >> 16), g + (pixel >> 8 & 0xff), b + (pixel & 0xff), count + 1);
            }
        }
        return (r / count, g / count, b / count);
    }

    /// <summary>Writes the frame as a PNG file, for a person to look at when a test fails.</summary>
    public string Save(string name)
    {
        var file = Path.Combine(Path.GetTempPath(), $"tidewell-{name}-{Environment.ProcessId}.png");
        var bytes = new byte[4 * pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4 * i), pixels[i] | 0xff000000);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        return file;
    }

    public int DistinctColours() => pixels.Distinct().Count();

    static uint Channel(uint value, uint mask) =>
        (value & mask) >> System.Numerics.BitOperations.TrailingZeroCount(mask);
}

using System.Globalization;
using Microsoft.Xna.Framework.Graphics;

namespace Tidewell.Desktop;

/// <summary>Starts the game in its window, or says why it cannot.</summary>
static class Program
{
    const int kFailureExitCode = 1;
    const int kUnsavedExitCode = 2;
    const string kTitle = "Tidewell";

    /// <summary>
    /// From the quit's first sign to cutting it short, so that the process ends within two seconds: on a busy machine
    /// the system may take a second or more to end a process with as many threads as the graphics driver's.
    /// </summary>
    static readonly TimeSpan kLongestTeardown = TimeSpan.FromSeconds(0.5);

    static int Main()
    {
        NativeHeap.ShareArenas();
        // The game sets its own thread's culture; this is for every other thread, such as the picture makers'.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        DesktopSettings? settings = null;
        DataFolder? data = null;
        MainWindow? window = null;
        try
        {
            settings = DesktopSettings.Load(AppContext.BaseDirectory);
            data = DataFolder.Open(settings.DataFolder);
            Sdl.OpenDisplay();
            var watchdog = new QuitWatchdog(
                kLongestTeardown,
                exitCode => CutShort(data, exitCode),
                isStarting: () => window is not { HasStarted: true }
            );
            window = new MainWindow(TidewellGame.Definition, settings, data) { Watchdog = watchdog };
            var started = window;
            LostDisplay.Watch(() => EndWithoutDisplay(started, data, settings.DataFolder));
            window.Run();
            // The world has saved on its way out of the loop: from here the exit code is known, and the window's
            // teardown alone is left, which the watchdog cuts short should it hang.
            var exitCode = window.SaveFailure is { } failure ? Unsaved(data, settings.DataFolder, failure) : 0;
            watchdog.Saved(exitCode);
            window.Dispose();
            return exitCode;
        }
        catch (Exception failure)
        {
            // A failed world is no quit to save: from here the display going away ends the process as the failure.
            LostDisplay.Watch(() => NativeExit.Now(kFailureExitCode));
            // A window that failed part-way through a frame is left to the end of the process: taking it down can
            // hang in the software OpenGL driver, which would keep the message below from ever being told.
            if (window != null)
                GC.SuppressFinalize(window);
            var failedOnTheWayIn =
                failure is not (StartupException or NoSuitableGraphicsDeviceException)
                && window is not { HasStarted: true };
            // The player is told in one line; where it failed is kept in the log.
            if (failedOnTheWayIn)
                data?.Log(LogLevel.Error, failure.ToString());
            var message = failure switch
            {
                StartupException => $"Tidewell cannot start. {failure.Message}",
                NoSuitableGraphicsDeviceException => "Tidewell cannot start. The display offers no usable OpenGL.",
                _ when failedOnTheWayIn =>
                    $"Tidewell cannot start. It failed on its way to the home screen: {failure.GetType().Name}: "
                        + failure.Message.ReplaceLineEndings(" "),
                _ => $"Tidewell has stopped. {failure}",
            };
            StandardError.WriteLine(message);
            if (data != null)
                data.Log(LogLevel.Error, message);
            else
                DataFolder.LogUnheld((settings ?? DesktopSettings.WithoutFile()).DataFolder, LogLevel.Error, message);
            // A player who started the game from an icon sees no console. The folder is let go first, so that a
            // start while the box waits is not refused as a second copy.
            data?.Dispose();
            Sdl.ShowError(kTitle, message);
            return kFailureExitCode;
        }
        finally
        {
            data?.Dispose();
        }
    }

    /// <summary>
    /// A quit whose save failed once more: the progress since the last good save is lost, which the player is told
    /// where a console or the log shows it, and the exit code says.
    /// </summary>
    static int Unsaved(DataFolder data, string folder, string failure)
    {
        var message = $"Tidewell could not save the player's progress in {folder} on quitting: {failure}";
        data.Log(LogLevel.Error, message);
        StandardError.WriteLine(message);
        return kUnsavedExitCode;
    }

    /// <summary>The display went away under the game: the run ends as a quit, with its last save, and the process with it.</summary>
    static void EndWithoutDisplay(MainWindow window, DataFolder data, string folder)
    {
        data.Log(LogLevel.Warning, "The display went away, so the game ended as on a quit.");
        var exitCode = window.EndWithoutDisplay() is { } failure ? Unsaved(data, folder, failure) : 0;
        data.Dispose();
        NativeExit.Now(exitCode);
    }

    /// <summary>Ends a quit that outlasts its time, its save on disk; the folder is let go first.</summary>
    static void CutShort(DataFolder data, int exitCode)
    {
        data.Log(LogLevel.Warning, "The game was slow to end after it was asked to quit, so it was cut short.");
        data.Dispose();
        NativeExit.Now(exitCode);
    }
}

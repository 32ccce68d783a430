/*
 * Passes each message unchanged to the current world's host under the matching level, so logging
 * needs a current world.
 */
namespace Tidewell.Engine;

/// <summary>The game's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Host.Log(LogLevel.Information, message);

    public static void Warning(string message) => World.Current.Host.Log(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Host.Log(LogLevel.Error, message);
}

/*
 * Grades messages for the host's log, from least to most severe.
 */
namespace Tidewell.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

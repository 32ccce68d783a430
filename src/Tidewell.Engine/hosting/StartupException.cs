namespace Tidewell.Engine;

/// <summary>The game cannot start. The message is for the player, and names the cause.</summary>
public sealed class StartupException(string message, Exception? inner = null) : Exception(message, inner);

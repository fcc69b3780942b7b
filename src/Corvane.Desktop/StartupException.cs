namespace Corvane.Desktop;

/// <summary>The game cannot start on this machine as it is. The message is one sentence, written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);

namespace Host;

/// <summary>The game cannot start on its content folder. The message is one line, meant for the player.</summary>
public sealed class ContentException(string message) : Exception(message);

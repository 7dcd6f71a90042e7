namespace Gloop.Desktop;

/// <summary>The game cannot be shown on this machine. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

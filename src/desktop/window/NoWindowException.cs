namespace Stillhunt.Desktop.Window;

/// <summary>This machine cannot show the game. The message is one line, written for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);

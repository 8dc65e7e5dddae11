namespace Zoravel.Game.Design;

/// <summary>A data file that the game cannot be played with. The message is one sentence naming file, row and reason.</summary>
public sealed class DesignException(string message) : Exception(message);

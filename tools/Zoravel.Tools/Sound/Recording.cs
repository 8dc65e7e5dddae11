namespace Zoravel.Tools.Sound;

/// <summary>One of the game's audio files. The game plays them all at full volume, so the peaks set the balance.</summary>
internal sealed record Recording(string Name, double PeakDecibels, Func<Mix> Perform);

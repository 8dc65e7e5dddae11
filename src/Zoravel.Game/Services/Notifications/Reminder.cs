namespace Zoravel.Game.Services.Notifications;

/// <summary>The words of one notification: a title, and subtitles that take turns.</summary>
public sealed class Reminder
{
    /// <summary>Its terms are this followed by "Title", and by "Subtitle1" and so on.</summary>
    private readonly string termStem;
    private readonly int subtitles;
    private readonly (string Title, string Subtitle) fallback;

    internal Reminder(KeyValueStore store, string key, string termStem, int subtitles, (string Title, string Subtitle) fallback)
    {
        (this.termStem, this.subtitles, this.fallback) = (termStem, subtitles, fallback);
        SubtitleKeyNumber = store.Int(key, 0, 0, subtitles - 1);
    }

    /// <summary>Whose turn it is, from 0.</summary>
    public Pref<int> SubtitleKeyNumber { get; }

    internal void NextSubtitle() => SubtitleKeyNumber.Value = (SubtitleKeyNumber.Value + 1) % subtitles;

    internal (string Title, string Subtitle) Words(Func<string, string?> translate) => (
        translate(termStem + "Title") is { Length: > 0 } title ? title : fallback.Title,
        translate($"{termStem}Subtitle{SubtitleKeyNumber.Value + 1}") is { Length: > 0 } subtitle ? subtitle : fallback.Subtitle);
}

using System.Collections.Concurrent;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Game.Theme;
using Zoravel.Testing.Galleries;
using Zoravel.Tests.Words;

namespace Zoravel.Tests;

/// <summary>What one gallery showed. It is played once, in English, however many tests ask.</summary>
internal sealed class Tour
{
    private static readonly ConcurrentDictionary<string, Lazy<Tour>> Played = new();

    private Tour(string gallery) => Studio.Galleries.Single(candidate => candidate.GetType().Name == gallery).Show(new Studio(Visit));

    public static IEnumerable<string> Galleries => Studio.Galleries.Select(gallery => gallery.GetType().Name);

    public HashSet<string> Faults { get; } = [];

    /// <summary>Every text that follows the language, and the shot that it was first seen in.</summary>
    public Dictionary<Caption, string> Captions { get; } = [];

    /// <summary>The titles on the ribbons of panels.</summary>
    public HashSet<Phrase> Titles { get; } = [];

    /// <summary>Every other text, such as a name or an amount, which reads the same in every language.</summary>
    public Dictionary<Caption, string> Literals { get; } = [];

    public static Tour Of(string gallery) => Played.GetOrAdd(gallery, name => new Lazy<Tour>(() => new Tour(name))).Value;

    private void Visit(string shot, GameDriver driver)
    {
        var nodes = driver.Stage.VisibleNodes().ToList();
        var faces = nodes.Where(node => node is Plate { Skin: Skin } or ButtonFace).ToList();
        var pictures = nodes.OfType<Sprite>().Where(sprite => sprite.Alpha > 0
            && (sprite.Path is { } path ? driver.Stage.Pictures.Has(path) : sprite.Picture is not null)).ToList();
        Titles.UnionWith(nodes.OfType<Dialog>().Select(dialog => dialog.Title.Phrase).OfType<Phrase>());
        foreach (var label in nodes.OfType<Label>())
        {
            if (!label.Fits)
                Faults.Add($"{shot}: \"{label.Text}\" does not fit");
            if (label.Phrase is { } phrase)
                Captions.TryAdd(Caption.Of(label, phrase, faces, pictures), shot);
            else if (label.Text != "")
                Literals.TryAdd(Caption.Of(label, Phrase.Literal(label.Text), faces, pictures), shot);
        }
        Faults.UnionWith(nodes.OfType<Sprite>().Where(sprite => sprite.Path is { } path && !driver.Stage.Pictures.Has(path))
            .Select(sprite => $"{shot}: there is no picture {sprite.Path}"));
        Faults.UnionWith(driver.Device.Log.Errors);
    }
}

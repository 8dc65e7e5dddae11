using System.Collections.Concurrent;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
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

    public static Tour Of(string gallery) => Played.GetOrAdd(gallery, name => new Lazy<Tour>(() => new Tour(name))).Value;

    private void Visit(string shot, GameDriver driver)
    {
        var nodes = driver.Stage.VisibleNodes().ToList();
        foreach (var label in nodes.OfType<Label>())
        {
            if (!label.Fits)
                Faults.Add($"{shot}: \"{label.Text}\" does not fit");
            if (label.Phrase is { } phrase)
                Captions.TryAdd(new Caption(phrase, label.Format, label.Box.Size), shot);
        }
        Faults.UnionWith(nodes.OfType<Sprite>().Where(sprite => sprite.Path is { } path && !driver.Stage.Pictures.Has(path))
            .Select(sprite => $"{shot}: there is no picture {sprite.Path}"));
        Faults.UnionWith(driver.Device.Log.Errors);
    }
}

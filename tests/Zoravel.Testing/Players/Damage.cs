/*
 * Spoils sound data in ways that the given Random decides, so the same seed gives the same damage.
 * Bytes works on raw bytes; Json parses, lists the nodes by place with Inside, and lets a Spoiler
 * replace or remove some. The wild lists also serve callers directly.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Zoravel.Testing.Players;

/// <summary>What disks, networks and careless hands do to data.</summary>
public static class Damage
{
    public static IReadOnlyList<int> WildInts { get; } = [int.MinValue, -2, -1, 0, 1, 2, 7, 40, 5000, int.MaxValue];

    public static IReadOnlyList<float> WildFloats { get; } = [float.MinValue, -101, 0, 1e-30f, float.MaxValue];

    public static IReadOnlyList<string> WildTexts { get; } =
    [
        "", "0", "-1", "1.5K", "x", "2147483647,-2147483648,99", ",,|;:_/", "1,1,1,1",
        "../../x", "{}", "XX{0}<color=#", "\0\n\u202E\U0001F600",
        new('9', 400), new('9', 2000), new('9', 100_000),
    ];

    public static byte[] Bytes(byte[] sound, Random random)
    {
        // One time in four the damage starts within the first 16 bytes, which a long file would
        // otherwise rarely have hit. The input needs at least one byte, as a bit flip reads
        // sound[at].
        var at = random.Next(random.Next(4) == 0 ? Math.Min(16, sound.Length) : sound.Length);
        // The stretch is 1 to 4096 bytes long, cut off at the end: at 100 of 110 bytes, a length
        // of 32 leaves 10.
        var end = Math.Min(sound.Length, at + (1 << random.Next(13)));
        byte[] noise = new byte[end - at];
        random.NextBytes(noise);
        // Cut short, cut out, repeated, zeroed or overwritten with noise; 5 and 6 both flip a
        // single bit.
        return random.Next(7) switch
        {
            0 => sound[..at],
            1 => [.. sound[..at], .. sound[end..]],
            2 => [.. sound[..end], .. sound[at..]],
            3 => [.. sound[..at], .. new byte[end - at], .. sound[end..]],
            4 => [.. sound[..at], .. noise, .. sound[end..]],
            _ => [.. sound[..at], (byte)(sound[at] ^ (1 << random.Next(8))), .. sound[(at + 1)..]],
        };
    }

    /// <summary>Mostly JSON still, with a few values wild, missing, repeated or of another type.</summary>
    public static byte[] Json(byte[] sound, Random random)
    {
        if (random.Next(6) == 0)
            return Bytes(sound, random);
        var root = JsonNode.Parse(sound)!;
        // By kind of place, or the long lists would take nearly all the damage.
        var places = Inside(root).GroupBy(node => WithoutDigits(node.GetPath())).Select(nodes => nodes.ToList()).ToList();
        // The places are listed once, so a later round may strike a node that an earlier one has
        // already detached.
        for (var left = 1 + random.Next(3); left > 0; left--)
        {
            var nodes = random.Pick(places);
            var spoil = Spoiler(nodes[0], random);
            (random.Next(2) == 0 ? nodes : [random.Pick(nodes)]).ForEach(spoil);
        }
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>
    /// Puts numbered names into one family: both "list[3].id" and "list[12].id" become "list[].id".
    /// </summary>
    public static string WithoutDigits(string name) => string.Concat(name.Where(letter => !char.IsDigit(letter)));

    private static Action<JsonNode> Spoiler(JsonNode example, Random random)
    {
        // An array may be repeated up to 30 times but stops at 600 items, so 50 items give 600,
        // not 1500. For anything else a 6 falls through to the last case.
        JsonNode? wild = random.Next(8) switch
        {
            < 3 => random.Pick(WildInts),
            < 6 => random.Pick(WildTexts),
            6 when example is JsonArray list =>
                new JsonArray([.. Enumerable.Repeat(list, 30).SelectMany(items => items).Take(600).Select(item => item?.DeepClone())]),
            _ => JsonNode.Parse(random.Pick(["null", "[]", "[null]", "{}", "true", "1e999", "-0.5", "99999999999"])),
        };
        // A node can have only one parent, so each place gets its own clone.
        return random.Next(8) == 0 ? Remove : node => node.ReplaceWith(wild?.DeepClone());
    }

    private static void Remove(JsonNode node) => _ = node.Parent switch
    {
        JsonArray list => list.Remove(node),
        JsonObject members => members.Remove(node.GetPropertyName()),
        _ => false,
    };

    /// <summary>
    /// Leaves out the root, which has no parent to be replaced in, and null values.
    /// </summary>
    private static IEnumerable<JsonNode> Inside(JsonNode node) => (node switch
    {
        JsonObject members => members.Select(member => member.Value),
        JsonArray list => list,
        _ => [],
    }).OfType<JsonNode>().SelectMany(child => Inside(child).Prepend(child));
}

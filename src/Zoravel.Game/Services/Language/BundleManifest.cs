using System.Globalization;
using System.IO.Hashing;

namespace Zoravel.Game.Services.Language;

/// <summary>
/// The checksums in the text file that lies beside a bundle: the CRC-32 on its second line and the XXH128 hash on its
/// sixth. One that is 0 was not given.
/// </summary>
public readonly record struct BundleManifest(uint Crc, UInt128 Hash)
{
    public const string Extension = ".manifest";

    public static BundleManifest Of(byte[] bundle) => new(Crc32.HashToUInt32(bundle), XxHash128.HashToUInt128(bundle));

    /// <exception cref="InvalidDataException">A checksum is given but garbled.</exception>
    public static BundleManifest Parse(string text)
    {
        var lines = text.Split('\n');
        return uint.TryParse(Value(line: 2, "CRC:"), CultureInfo.InvariantCulture, out var crc)
            && UInt128.TryParse(Value(line: 6, "Hash:"), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hash)
            ? new BundleManifest(crc, hash)
            : throw new InvalidDataException("its manifest is garbled");

        string Value(int line, string label) => lines.ElementAtOrDefault(line - 1)?.Split(label) is [_, var value] ? value.Trim() : "0";
    }

    /// <exception cref="InvalidDataException">The bundle is not the one described.</exception>
    public void Verify(byte[] bundle)
    {
        var actual = Of(bundle);
        if (Crc != 0 && Crc != actual.Crc)
            throw new InvalidDataException("its CRC is wrong");
        if (Hash != 0 && Hash != actual.Hash)
            throw new InvalidDataException("its hash is wrong");
    }

    public string ToText(string bundleName, IEnumerable<string> languages) => $"""
        Bundle: {bundleName}
        CRC: {Crc}
        Holds: {nameof(LanguageBundle.LocalizationSource)}
        Languages: {string.Join(", ", languages)}
        Algorithm: XXH128
        Hash: {Hash:x32}

        """;
}

using System.IO.Compression;
using System.Text.Json;

namespace Zoravel.Game.Services.Language;

/// <summary>Translations that replace the shipped ones without a new release. As a file it is this record in JSON, gzipped.</summary>
/// <param name="LocalizationSource">Texts by language, then by term.</param>
public sealed record LanguageBundle(IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> LocalizationSource)
{
    /// <summary>Many times what all languages need, and little enough that a hostile file cannot fill the memory.</summary>
    public const int MostUnpackedBytes = 16 * 1024 * 1024;

    /// <summary>Every language that has a file.</summary>
    public static LanguageBundle Of(TextLibrary library) => new(library.Languages
        .Where(language => library[language.Name].Count > 0)
        .ToDictionary(language => language.Name, language => library[language.Name]));

    /// <exception cref="InvalidDataException">The file is cut short, too large or no bundle.</exception>
    public static LanguageBundle Unpack(byte[] file)
    {
        try
        {
            return JsonSerializer.Deserialize<LanguageBundle>(Inflate(file)) is { LocalizationSource: not null } bundle
                ? bundle
                : throw new InvalidDataException($"it holds no {nameof(LocalizationSource)}");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    public byte[] Pack()
    {
        var file = new MemoryStream();
        using (var packer = new GZipStream(file, CompressionLevel.SmallestSize))
            JsonSerializer.Serialize(packer, this);
        return file.ToArray();
    }

    private static byte[] Inflate(byte[] file)
    {
        using var unpacker = new GZipStream(new MemoryStream(file), CompressionMode.Decompress);
        var json = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (unpacker.Read(chunk) is > 0 and var count)
        {
            json.Write(chunk, 0, count);
            if (json.Length > MostUnpackedBytes)
                throw new InvalidDataException("it is too large");
        }
        return json.ToArray();
    }
}

/*
 * Tests how a language bundle is fetched, checked, cached and laid over the built-in texts.
 * Publish sets what the loopback server offers: a configuration that names a version and, if
 * given, a bundle and its manifest. Start then plays one launch and reports the shop button's text
 * and the number of extra requests. The device and the cache folder outlive each launch within a
 * test, so the stored version and the cached file carry over from one Start to the next. Publish
 * must come before the Start that is to see it.
 */
using System.IO.Compression;
using System.Text;
using Zoravel.Desktop.Services;
using Zoravel.Game.Platform;
using Zoravel.Game.Services.Language;

namespace Zoravel.Tests.Services;

/// <summary>The real web client and cache against a server on this computer.</summary>
public sealed class LanguageBundleTests : IDisposable
{
    private const string BundlePath = "/texts/languages.bundle";

    private readonly LoopbackServer server = new(LoopbackServer.Reply.Of(404));
    private readonly TemporaryFolder cache = new();
    private readonly HttpWebClient web = new("", TimeProvider.System, TimeSpan.FromSeconds(30), maxBytes: 100_000);
    private readonly Device device = new(Saves.AfterTutorial());

    public LanguageBundleTests() => device.Settings = new GameSettings
    {
        RemoteConfigUrl = new Uri(server.Address, "config"),
        LanguageBundleUrl = new Uri(server.Address, "texts"),
    };

    private byte[] Cached => File.ReadAllBytes(cache["languages.bundle"]);

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
        cache.Dispose();
    }

    /// <summary>
    /// Version 0 means no bundle, so nothing is fetched. A new version costs two requests, for
    /// bundle and manifest, and a known one costs none. With the server emptied even the
    /// configuration is missing, and the stored version still loads from the cache.
    /// </summary>
    [Fact]
    public void A_version_is_downloaded_once_kept_for_later_starts_and_replaced_by_the_next()
    {
        Publish(0, Bundle("NEVER"));
        Assert.Equal(("SHOP", 0), Start());

        Publish(3, Bundle("THREE"));
        Assert.Equal(("THREE", 2), Start());
        Assert.Equal(("THREE", 0), Start());

        Publish(4, Bundle("FOUR"));
        Assert.Equal(("FOUR", 2), Start());

        server.Files.Clear();
        Assert.Equal(("FOUR", 0), Start());
        Assert.Empty(device.Log.Errors);
    }

    /// <summary>
    /// Each fault arrives as version 4 after a good version 3. The second value is a part of the
    /// log line that tells which check refused it.
    /// </summary>
    [Theory]
    [InlineData("wrong CRC", "CRC is wrong")]
    [InlineData("wrong hash", "hash is wrong")]
    [InlineData("garbled manifest", "garbled")]
    [InlineData("cut short", "cannot be used")]
    [InlineData("not packed", "cannot be used")]
    [InlineData("other contents", "no LocalizationSource")]
    [InlineData("too large to download", "cannot be used")]
    [InlineData("too large unpacked", "too large")]
    [InlineData("gone", "404")]
    public void A_bad_bundle_is_logged_and_leaves_the_cache_and_the_stored_version_alone(string fault, string logged)
    {
        var (three, four) = (Bundle("THREE"), Bundle("FOUR"));
        Publish(3, three);
        Start();
        // The two checksum cases spoil one sum each and keep the other right, so each check is
        // proved by itself. Cases with a null manifest have no sums to fail, which leaves the
        // fault to be found in the contents. The download of 100,001 bytes is one over the
        // client's limit, while the long run of one letter packs small and passes that limit only
        // to exceed the unpacked one. "gone" falls to the default, with neither file published.
        var sums = BundleManifest.Of(four);
        (byte[]? bundle, string? manifest) = fault switch
        {
            "wrong CRC" => (four, (sums with { Crc = 1 }).ToText("", [])),
            "wrong hash" => (four, (sums with { Hash = 1 }).ToText("", [])),
            "garbled manifest" => (four, "\nCRC: lots"),
            "cut short" => (four[..(four.Length / 2)], null),
            "not packed" => ("<html>"u8.ToArray(), null),
            "other contents" => (Gzip("""{"Other": {}}"""), null),
            "too large to download" => (new byte[100_001], null),
            "too large unpacked" => (Bundle(new string('A', LanguageBundle.MostUnpackedBytes)), null),
            _ => default((byte[]?, string?)),
        };
        Publish(4, bundle, manifest);

        // The launch shows the built-in text, not version 3, though version 3 stays cached and
        // recorded.
        Assert.Equal("SHOP", Start().Shop);

        Assert.Contains(device.Log.Lines, line => line.Contains("languages.bundle") && line.Contains(logged));
        Assert.Equal(3, device.Disk.Contents.Ints["GameLanguageBundleVersionNumber1.0.0"]);
        Assert.Equal(three, Cached);
    }

    [Fact]
    public void A_missing_manifest_is_tolerated_and_a_damaged_cache_is_filled_again()
    {
        Publish(3, Bundle("THREE"), manifest: null);
        Assert.Equal("THREE", Start().Shop);

        // Twenty bytes are too few to unpack, so the same version is requested again although its
        // number has not changed.
        File.WriteAllBytes(cache["languages.bundle"], Cached[..20]);

        Assert.Equal(("THREE", 2), Start());
    }

    [Fact]
    public void A_bundle_packed_from_the_shipped_texts_loads_from_a_local_folder()
    {
        File.WriteAllBytes(cache["local"], LanguageBundle.Of(Repository.Data.Texts).Pack());
        device.Settings = device.Settings with { LanguageBundleUrl = new Uri(cache.Path), LanguageBundleName = "local" };
        // The server offers only the configuration, so the bundle can come from nowhere but the
        // folder. The shipped texts read the same with or without it, which is why the stored
        // cache mark is checked too.
        Publish(3, null, null);

        Assert.Equal(("SHOP", 0), Start());
        Assert.Equal(1, device.Disk.Contents.Ints["GameLanguageBundleCached1.0.0"]);
    }

    /// <summary>
    /// With two dollar signs a doubled brace marks an inserted value, so the closing braces of the
    /// JSON are kept apart by spaces.
    /// </summary>
    private static byte[] Bundle(string shop) => Gzip($$"""{"LocalizationSource": {"English": {"MainMenu/shop": "{{shop}}"} } }""");

    private static byte[] Gzip(string text)
    {
        var file = new MemoryStream();
        // The packer must be disposed before the bytes are taken, because the end of the gzip data
        // is written only then. ToArray still works on the closed stream.
        using (var packer = new GZipStream(file, CompressionLevel.Optimal))
            packer.Write(Encoding.UTF8.GetBytes(text));
        return file.ToArray();
    }

    private void Publish(int version, byte[] bundle) =>
        Publish(version, bundle, BundleManifest.Of(bundle).ToText("languages.bundle", ["English"]));

    private void Publish(int version, byte[]? bundle, string? manifest)
    {
        // Clearing first keeps files of an earlier version from being served beside the new
        // configuration.
        server.Files.Clear();
        server.Files["/config"] = Encoding.UTF8.GetBytes($$"""{"android": {"language_bundle_version": {{version}} } }""");
        if (bundle is not null)
            server.Files[BundlePath] = bundle;
        if (manifest is not null)
            server.Files[BundlePath + ".manifest"] = Encoding.UTF8.GetBytes(manifest);
    }

    /// <summary>Plays one launch: what its shop button read, and how many requests it made beyond the configuration's.</summary>
    private (string Shop, int Requests) Start()
    {
        var before = server.Requests;
        // A new client wrapper and bundle folder for each launch leave only the disk and the
        // device's save to carry anything over.
        var platform = device.Platform with { Web = new PatientWeb(web), Bundles = new BundleFolder(cache.Path, 10_000_000, device.Log) };
        var driver = new GameDriver(device, platform).FinishLoading();
        // The small test bundles lack this text, so it shows that a bundle adds to the built-in
        // texts and does not replace them all.
        Assert.Equal("SAVINGS", driver.Text("savings"));
        var shop = driver.Text("shopButton");
        driver.App.Quit();
        // The one taken off is the request for the configuration.
        return (shop, server.Requests - before - 1);
    }

    /// <summary>Game time is far faster than a socket, so every request is waited for.</summary>
    private sealed class PatientWeb(IWebClient web) : IWebClient
    {
        /// <summary>
        /// Blocks until the real answer is there and returns a finished task, so no game time
        /// passes during a request.
        /// </summary>
        public Task<WebResponse> Get(Uri address) => Task.FromResult(web.Get(address).GetAwaiter().GetResult());
    }
}

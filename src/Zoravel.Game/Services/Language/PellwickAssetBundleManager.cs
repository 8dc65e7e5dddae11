using Zoravel.Game.Platform;

namespace Zoravel.Game.Services.Language;

/// <summary>Fetches a bundle from a file, the cache or its server. Only one that has been checked and read gets into the cache.</summary>
internal sealed class PellwickAssetBundleManager(IWebClient web, IBundleStore store, ILogger log)
{
    /// <returns>Null, with the reason in the log, if there is no sound bundle to be had.</returns>
    public async Task<LanguageBundle?> LoadAssetBundle(RoutineClock clock, Uri path, string bundleName, bool useCache)
    {
        var address = AddressOf(path, bundleName);
        if (address.IsFile)
        {
            log.LogInformation("load from file");
            return Attempt(bundleName, () =>
                LanguageBundle.Unpack(store.ReadFile(address) ?? throw new InvalidDataException("it is missing or too large")));
        }
        if (useCache && store.ReadCached(bundleName) is { } file && Attempt(bundleName, () => LanguageBundle.Unpack(file)) is { } cached)
            return cached;

        log.LogInformation("start downloading");
        var manifest = await Get(clock, AddressOf(path, bundleName + BundleManifest.Extension));
        var download = await Get(clock, address);
        return Attempt(bundleName, () => Accept(bundleName, manifest, download));
    }

    /// <summary>The folder may end in a slash or not, or be a bare scheme such as <c>builtin:</c>.</summary>
    private static Uri AddressOf(Uri folder, string file) =>
        new(folder.AbsoluteUri + (folder.AbsoluteUri is [.., '/' or ':'] ? "" : "/") + Uri.EscapeDataString(file));

    private async Task<WebResponse> Get(RoutineClock clock, Uri address)
    {
        var request = web.Get(address);
        await clock.Finished(request);
        return request.Result;
    }

    private LanguageBundle Accept(string bundleName, WebResponse manifest, WebResponse download)
    {
        if (!download.IsSuccess)
            throw new InvalidDataException(download.Error);
        if (manifest.IsSuccess)
            BundleManifest.Parse(manifest.Text).Verify(download.Body);
        var bundle = LanguageBundle.Unpack(download.Body);

        // Were it used all the same, the next start would take an older one in the cache for this version.
        return store.Cache(bundleName, download.Body) ? bundle : throw new InvalidDataException("it cannot be kept");
    }

    private LanguageBundle? Attempt(string bundleName, Func<LanguageBundle> read)
    {
        try
        {
            return read();
        }
        catch (InvalidDataException error)
        {
            log.LogWarning("The bundle {Name} cannot be used: {Reason}", bundleName, error.Message);
            return null;
        }
    }
}

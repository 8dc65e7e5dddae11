/*
 * Waits for the remote configuration, compares its bundle version with the stored one, and leaves
 * early or has the asset bundle manager load the bundle. OnComplete runs only for a bundle that
 * loaded, so after a failure the stored version stays put and the next launch tries again.
 */
namespace Zoravel.Game.Services.Language;

/// <summary>Tries, once a launch, to put in force the language bundle that the remote configuration names.</summary>
internal sealed class PellwickLanguageSourceManager(GameManager game)
{
    private readonly PellwickAssetBundleManager bundles = new(game.Platform.Web, game.Platform.Bundles, game.Log);

    /// <summary>The version last loaded. Like the flag below it starts afresh with every release.</summary>
    private Pref<int> GameLanguageBundleVersionNumber { get; } =
        game.Store.Int("GameLanguageBundleVersionNumber" + game.Platform.Application.Version);

    private Pref<bool> GameLanguageBundleCached { get; } = game.Store.Flag("GameLanguageBundleCached" + game.Platform.Application.Version);

    public void OnInitialise() => game.Scheduler.Start(async clock =>
    {
        await clock.Until(() => game.RemoteConfigHandler.RemoteFetchCompleted);
        var (local, remote) = (GameLanguageBundleVersionNumber.Value, game.RemoteConfigHandler.RemoteLanguageBundleVersion.Value);
        game.Log.LogInformation("LoadLanguageSource 1");
        // The translator holds a bundle only in memory, so one that was loaded before must be
        // loaded again at each launch. With local 3 and remote 3 this returns if the flag is unset
        // and goes on if it is set.
        if (local >= remote && !GameLanguageBundleCached.Value)
            return;

        game.Log.LogInformation("LoadLanguageSource 2");
        var path = game.TestMode ? game.Settings.LanguageBundleTestUrl : game.Settings.LanguageBundleUrl;
        // Only equal versions may use the cache; with local 3 and remote 4 the cached file would
        // be the old one.
        if (await bundles.LoadAssetBundle(clock, path, game.Settings.LanguageBundleName, useCache: local == remote) is { } bundle)
            OnComplete(bundle, remote);
    });

    private void OnComplete(LanguageBundle bundle, int version)
    {
        game.Log.LogInformation("Load Asset Bubdle started 1");
        GameLanguageBundleVersionNumber.Value = version;
        game.Log.LogInformation("Load Asset Bubdle started 2");
        game.Translator.UseSource(bundle);
        GameLanguageBundleCached.Value = true;
        game.Store.Flush();
        game.Log.LogInformation("loca success!");
    }
}

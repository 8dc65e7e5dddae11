namespace Zoravel.Game.Services.RemoteConfig;

/// <summary>Downloads a few tuning values at every start. Until they arrive, and if they do not, the last ones stay in force.</summary>
public sealed class RemoteConfigHandler(GameManager game)
{
    private const string PlatformKey = "android";

    /// <summary>Only carried in the cloud document.</summary>
    public Pref<bool> OperationAdDeactivated { get; } = game.Store.Flag("OperationAdDeactivated");

    public Pref<int> RemoteLanguageBundleVersion { get; } =
        game.Store.Int("RemoteLanguageBundleVersion" + game.Platform.Application.Version);

    /// <summary>The video networks in the order in which they are asked.</summary>
    public Pref<string[]> AdNetworkSequence { get; } =
        game.Store.String("remoteAdNetworkSequence").As(text => text == "" ? [] : text.Split(','), names => string.Join(',', names));

    /// <summary>The download has ended, well or badly.</summary>
    public bool RemoteFetchCompleted { get; private set; }

    public void OnInitialise() => game.Scheduler.Start(async clock =>
    {
        var address = game.TestMode ? game.Settings.RemoteConfigTestUrl : game.Settings.RemoteConfigUrl;
        game.Log.LogInformation(
            "Remote configuration: {Address}",
            address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.Unescaped));
        var request = game.Platform.Web.Get(address);
        await clock.Finished(request);

        var response = request.Result;
        if (response.IsSuccess && JsonValue.ParseObject(response.Text) is { } document)
            ProcessJsonData(document[PlatformKey]);
        else
            game.Log.LogWarning(
                "RemoteConfigHandler ERROR: {Error}", response.IsSuccess ? "the body is not a JSON object" : response.Error);
        RemoteFetchCompleted = true;
    });

    private void ProcessJsonData(JsonValue values)
    {
        OperationAdDeactivated.Value = values["operation_ad_off"].Bool;
        RemoteLanguageBundleVersion.Value = values["language_bundle_version"].Int;
        AdNetworkSequence.Value = [.. values["rewarded_ad_sequence"].Items.Select(name => name.Text)];
        game.Store.Flush();
        game.Log.LogInformation(
            "remoteconfig Setup Done : OperationAdDeactivated {Flag} : RemoteLanguageBundleVersion : {Version}",
            OperationAdDeactivated.Value, RemoteLanguageBundleVersion.Value);
    }
}

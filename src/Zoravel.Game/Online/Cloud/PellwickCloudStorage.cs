using Zoravel.Game.Online.Cloud.Document;

namespace Zoravel.Game.Online.Cloud;

/// <summary>
/// Signs the player in and keeps one save for each user in the cloud. A device that has never synced downloads after a sign-in;
/// one that has uploads at every launch. Only what the player has started shows indicators and failures.
/// </summary>
public sealed class PellwickCloudStorage(GameManager game)
{
    private const string FinalServerFolderName = "zvandroidstorage";
    private const string Nobody = "null";

    // These keep an indicator up long enough to be read.
    private const double LeadInSeconds = 0.3;
    private const double ShortPauseSeconds = 0.5;
    private const double LongPauseSeconds = 1;

    // One slot for all actions, so that an upload under way cannot bring back what a deletion has just removed.
    private readonly Routine action = game.Scheduler.NewRoutine();
    private readonly Pref<string> userId = game.Store.String("GooglePrivateIdKey", Nobody);
    private Task lastRequest = Task.CompletedTask;
    private bool cloudSavePanelActive;

    /// <summary>This device has synced: it signs in and uploads at every launch, without looking at the server's copy.</summary>
    public Pref<bool> CheckServerPanelData { get; } = game.Store.Flag("CheckServerPanelData");

    public Pref<bool> GoogleSignInActive { get; } = game.Store.Flag("GoogleSignInActive");

    public Pref<string> UserCloudEmail { get; } = game.Store.String("UserEmail", Nobody);

    private AccountHandler Account => game.UI.SettingsHandler.Account;

    private string ObjectPath => $"{FinalServerFolderName}/{userId.Value}zrpwk.json";

    public void OnInitialise()
    {
        if (CheckServerPanelData.Value && !action.IsRunning && !game.CurrencyHandler.CloudDataAvailable)
            Run(byPlayer: false, SignInSilently);
    }

    public void GoogleSignInFunction() => Run(byPlayer: true, NormalSignIn);

    /// <summary>Deletes the server's copy and signs out. The device's progress stays.</summary>
    public void DeleteProgressFunction() => Run(byPlayer: true, DeleteProgressFile);

    public void BackupGameDataToServer() => Run(byPlayer: false, UploadSaveFile);

    /// <summary>Writes the server's progress to the disk in one piece, as the last thing that this run ever writes.</summary>
    public void SetServerDataToGameData(PlayerCloudData document)
    {
        // The address decides whose copy the next launch overwrites, so a document does not get to change it.
        var email = UserCloudEmail.Value;
        document.Restore();
        (UserCloudEmail.Value, CheckServerPanelData.Value) = (email, true);
        game.Store.Flush();
        game.Store.WriteIfFlushed();
        game.Store.Seal();
    }

    /// <summary>Every action ends here, with what the settings panel is to be left showing.</summary>
    private void Run(bool byPlayer, Func<RoutineClock, Task<CloudStatus>> steps) => action.Start(async clock =>
    {
        cloudSavePanelActive = byPlayer;
        game.CurrencyHandler.CloudDataAvailable = false;
        Show(CloudStatus.Waiting);
        await clock.Finished(lastRequest);
        Show(await steps(clock));
        game.Store.Flush();
    });

    private async Task<CloudStatus> SignInSilently(RoutineClock clock)
    {
        if (GoogleSignInActive.Value && EmailAddress.Parse(UserCloudEmail.Value) is { } email)
            return await Authenticate(clock, email);
        game.Log.LogWarning("SKM Server - Sign in failed ");
        return CloudStatus.SignInFailed;
    }

    private async Task<CloudStatus> NormalSignIn(RoutineClock clock)
    {
        Account.ToggleSignInElements(loggedIn: false);
        var answer = Account.AskForAddress();
        await clock.Finished(answer);
        if (answer.IsCompletedSuccessfully)
            return await Authenticate(clock, answer.Result);
        game.Log.LogInformation("Canceled");
        return CloudStatus.SignInFailed;
    }

    private async Task<CloudStatus> Authenticate(RoutineClock clock, string email)
    {
        Show(CloudStatus.Waiting);
        await clock.Seconds(ShortPauseSeconds);
        var signIn = game.Platform.Authentication.SignIn(email);
        await clock.Finished(signIn);
        Account.ToggleSignInElements(loggedIn: false);
        if (!signIn.IsCompletedSuccessfully)
        {
            if (signIn.IsCanceled)
                game.Log.LogError("SignInWithCredentialAsync was canceled.");
            else
                game.Log.LogError("SignInWithCredentialAsync encountered an error: {Error}", ErrorOf(signIn));
            return CloudStatus.SignInFailed;
        }

        // Having synced with one user's copy gives no right to overwrite another's unseen.
        if (signIn.Result != userId.Value)
            CheckServerPanelData.Value = false;
        (GoogleSignInActive.Value, UserCloudEmail.Value, userId.Value) = (true, email, signIn.Result);
        Account.ToggleSignInElements(loggedIn: true);

        if (!CheckServerPanelData.Value)
            return await DownloadSaveFile(clock);
        return game.TutorialHandler.TutorialCompleted ? await UploadSaveFile(clock) : CloudStatus.Idle;
    }

    private async Task<CloudStatus> DownloadSaveFile(RoutineClock clock)
    {
        Show(CloudStatus.Transferring);
        await clock.Seconds(LeadInSeconds + LongPauseSeconds);
        var download = game.Platform.CloudFiles.Download(ObjectPath);
        if (!await Succeeds(clock, download))
            return CloudStatus.SignInFailed;

        if (download.Result is not { } text)
        {
            game.Log.LogInformation("SKM Server - no data on server side ");
            await clock.Seconds(LongPauseSeconds);
            game.Log.LogInformation("SKM Server - if no data found on server, than syn current game data to server.");
            return await UploadSaveFile(clock);
        }

        game.Log.LogInformation("SKM Server - found data on server side ");
        if (Check(text) is not { } document)
            return CloudStatus.SignInFailed;
        game.CurrencyHandler.SaveData();
        game.CurrencyHandler.CloudDataAvailable = true;
        await clock.Seconds(LongPauseSeconds);
        game.UI.ServerDataPanel.OnEnterAnimation(document);
        return CloudStatus.Choosing;
    }

    private async Task<CloudStatus> UploadSaveFile(RoutineClock clock)
    {
        game.Log.LogInformation("SKM Server - uploading data on server side ");
        Show(CloudStatus.Transferring);
        await clock.Seconds(LeadInSeconds);
        var text = PlayerCloudData.ToJson(game);
        await clock.Seconds(LongPauseSeconds);
        var upload = game.Platform.CloudFiles.Upload(ObjectPath, text);
        if (!await Succeeds(clock, upload))
            return CloudStatus.SignInFailed;

        game.Log.LogInformation("Finished uploading...");
        game.Log.LogInformation("md5 hash = {Hash}", upload.Result);
        CheckServerPanelData.Value = true;
        await clock.Seconds(ShortPauseSeconds);
        return CloudStatus.Idle;
    }

    private async Task<CloudStatus> DeleteProgressFile(RoutineClock clock)
    {
        game.Log.LogInformation("SKM Server - deleting progress on server side ");
        await clock.Seconds(LeadInSeconds);
        if (!game.Platform.Application.IsInternetReachable || !await Succeeds(clock, game.Platform.CloudFiles.Delete(ObjectPath)))
            return CloudStatus.DeletionFailed;

        CheckServerPanelData.Value = false;
        OnSignOut();
        await clock.Seconds(ShortPauseSeconds);
        return CloudStatus.Idle;
    }

    private void OnSignOut()
    {
        (GoogleSignInActive.Value, userId.Value, UserCloudEmail.Value) = (false, Nobody, Nobody);
        Account.ToggleSignInElements(loggedIn: false);
    }

    private async Task<bool> Succeeds(RoutineClock clock, Task request)
    {
        await clock.Finished(lastRequest = request);
        if (!request.IsCompletedSuccessfully)
            game.Log.LogWarning("The cloud store failed: {Error}", ErrorOf(request));
        return request.IsCompletedSuccessfully;
    }

    private PlayerCloudData? Check(string text)
    {
        try
        {
            return PlayerCloudData.FromJson(game, text);
        }
        catch (InvalidDataException fault)
        {
            game.Log.LogWarning("The server's save was refused: {Fault}.", fault.Message);
            return null;
        }
    }

    private void Show(CloudStatus status)
    {
        if (cloudSavePanelActive)
            Account.Show(status);
    }

    private static string ErrorOf(Task failed) => failed.Exception?.GetBaseException().Message ?? "canceled";
}

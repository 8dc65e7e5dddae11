/*
 * Plays the cloud save through the user interface with two devices that share one fake server.
 * Veteran is far ahead and usually signs in first, which creates the server copy; Newcomer then
 * signs in and has to choose between that copy and its own progress. The tests follow both
 * choices, the uploads at launch, failed syncs, the sign-in dialog and deletion. Results are read
 * from the screen, from the objects on the server and from the device's disk.
 */
using System.Runtime.CompilerServices;
using Zoravel.Engine.Input;
using Zoravel.Game.Online.Cloud.Document;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Online;

public sealed class CloudSyncTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each row of a theory, so a test
    /// starts with no server copy but its devices share one.
    /// </summary>
    private readonly FakeCloud cloud = new();

    /// <summary>
    /// Throws if nothing has been uploaded; a test that allows for an absent copy looks it up with
    /// GetValueOrDefault instead.
    /// </summary>
    private string ServerCopy => cloud.Objects[Accounts.ObjectPath];

    [Fact]
    public void A_second_device_takes_over_the_progress_of_the_first_and_nothing_of_its_old_run_stays_alive()
    {
        var first = Veteran();
        first.Game.SavedPlayerData.CapacityPercentCurrency.Add(new(25, first.Game.Now.AddDays(2)));
        first.SignIn();
        var second = Newcomer().SignIn();

        // The stored prestigelevel of 3 is shown as 2 prestiges, while a device without any shows
        // a dash.
        Assert.Equal(("LEVEL 12", "$ 5M", "2"),
            (second.Text("server/level"), second.Text("server/balance"), second.Text("server/prestiges")));
        Assert.Equal(("LEVEL 1", "-"), (second.Text("device/level"), second.Text("device/prestiges")));
        // The first argument is read before the wait. Newcomer earns by itself, so its balance
        // must go on changing while the choice is open.
        Assert.NotEqual(second.Text("device/balance"), second.Wait(1).Text("device/balance"));

        // Must be taken before the restore, because afterwards driver.Game is the new run.
        // Answering no first shows that the choice can be made again.
        var oldRun = WeakReferenceToRun(second);
        second.Tap("server/keep").Tap("confirm/no").Tap("server/keep").Tap("confirm/yes").WaitFor("loading", atMost: 3.1);
        Assert.StartsWith("Syncing", second.Text("loading"));
        second.FinishLoading();

        Assert.Equal(Progress(first), Progress(second));
        Assert.Equal(0, second.Game.UI.ActivePanelCount);
        Assert.Equal(Accounts.Email, second.Tap("main/settings").Text("account/email"));
        // The old run can be collected only if nothing still refers to it, such as a forgotten
        // event handler or timer.
        GC.Collect();
        Assert.False(oldRun.IsAlive);

        // From the boosts on, the document is all lists and catalogues.
        static string Progress(GameDriver driver) =>
            driver.Text("main/balance") + PlayerCloudData.ToJson(driver.Game).Split("\"cpc\"")[1];
    }

    [Fact]
    public void The_restore_is_one_write_and_the_last_even_if_the_game_is_closed_before_the_reload()
    {
        Veteran().SignIn();
        // The document now names another address. The restored save must nevertheless carry that
        // of the account that signed in.
        cloud.Objects[Accounts.ObjectPath] = ServerCopy.Replace(Accounts.Email, "someone.else@example.com");
        var driver = Newcomer().SignIn().Tap("server/keep").Wait(0.5);
        var writes = driver.Device.Disk.Writes;

        // Loses focus and quits after the restore is confirmed. Neither may write the old run over
        // the restored save, hence exactly one more write than before.
        driver.Tap("confirm/yes").Wait(2).App.FocusChanged(false);
        driver.App.Quit();

        var saved = driver.Device.Disk.Contents;
        Assert.Equal(writes + 1, driver.Device.Disk.Writes);
        Assert.Equal(("5000000", 12, 1), (saved.Strings["gamescore"], saved.Ints["gamelevel"], saved.Ints["CheckServerPanelData"]));
        Assert.Equal(Accounts.Email, saved.Strings["UserEmail"]);
    }

    [Fact]
    public void Keeping_the_device_uploads_it_then_and_at_every_launch()
    {
        Veteran().SignIn();
        var driver = Newcomer().SignIn().Tap("device/keep").Tap("confirm/yes");
        // Checked before the wait: the panel can be closed without waiting for the upload.
        Assert.True(driver.CanTap("settingsPanel/close"));
        driver.Wait(2);
        Assert.Contains("\"spd_lvl\":1,", ServerCopy);

        // Changed after the first upload, so it can reach the server only through the upload at
        // the next launch.
        driver.Game.SavedPlayerData.CompanyName.Value = "LATER";
        driver = driver.Relaunch();
        Assert.Contains("LATER", ServerCopy);

        // A failed sign-in at launch must stay silent, unlike one that the player asked for.
        cloud.Failing = nameof(FakeCloud.SignIn);
        Assert.False(driver.Relaunch().Tap("main/settings").Sees("signInFailed"));
    }

    /// <summary>
    /// Overwriting needs both a finished tutorial and a stored user who matches the account. The
    /// address is the same in all rows, so it cannot be what decides.
    /// </summary>
    [Theory]
    [InlineData("ana", 1, true)]
    [InlineData("ana", 0, false)]
    [InlineData("someone.else", 1, false)]
    public void A_launch_overwrites_only_the_copy_that_it_has_synced_with_and_not_during_the_tutorial(
        string syncedUser, int tutorialDone, bool overwrites)
    {
        cloud.Objects[Accounts.ObjectPath] = "theirs";
        var save = Saves.AfterTutorial().With("didtutorialfinish", tutorialDone).With("CheckServerPanelData", 1)
            .With("GoogleSignInActive", 1).With("UserEmail", Accounts.Email).With("GooglePrivateIdKey", syncedUser);

        // The wait gives an upload time to arrive; without it, the rows that expect none would
        // prove nothing.
        new Device(save) { Cloud = cloud }.Play().Wait(5);

        Assert.Equal(overwrites, ServerCopy != "theirs");
    }

    /// <summary>
    /// The first three rows fail in the service. The others deliver a copy that cannot be used:
    /// empty, cut off, or valid JSON without any progress in it.
    /// </summary>
    [Theory]
    [InlineData(nameof(FakeCloud.SignIn), "a save")]
    [InlineData(nameof(FakeCloud.Download), "a save")]
    [InlineData(nameof(FakeCloud.Upload), null)]
    [InlineData(null, "")]
    [InlineData(null, """{"spd_c": "5", "spd_lvl": """)]
    [InlineData(null, """{"shopping": ["milk"]}""")]
    public void A_failed_first_sync_says_so_and_leaves_both_sides_as_they_were(string? failing, string? serverCopy)
    {
        cloud.Failing = failing;
        if (serverCopy is not null)
            cloud.Objects[Accounts.ObjectPath] = serverCopy;

        var driver = Veteran().SignIn().Tap("signInFailed/close");

        Assert.Equal((true, false), (driver.CanTap("account/signIn"), driver.Sees("account/tick")));
        // One tap earns 1, so the 5,000,001 below shows that play and saving go on after the
        // failure. The relaunch shows that no upload follows a sync that never succeeded.
        driver = driver.Tap("settingsPanel/close").TapWorld().Relaunch();
        Assert.Equal(serverCopy, cloud.Objects.GetValueOrDefault(Accounts.ObjectPath));
        Assert.False(driver.Game.PellwickCloudStorage.CheckServerPanelData.Value);
        Assert.Equal(5_000_001, driver.Game.CurrencyHandler.Currency);
        Assert.DoesNotContain(driver.Device.Log.Lines, line => line.Contains(Accounts.Email));
    }

    [Fact]
    public void Only_an_address_gets_past_the_dialog_in_whatever_way_it_is_spelt()
    {
        var driver = Veteran().Tap("main/settings").Tap("account/signIn");
        foreach (var text in new[] { "ana", "ana@example", "a na@example.com", "../ana@example.com", "a@b@example.com" })
            Assert.NotEmpty(driver.Type("signInDialog/email", text).Tap("signInDialog/okay").Text("signInDialog/refusal"));

        // Spaces and capitals must lead to the same object path, or a player who types the address
        // differently would not find the copy.
        driver.Tap("signInDialog/close").Tap("signInFailed/retry").Type("signInDialog/email", " Ana@Example.COM ").Press(Key.Enter);

        Assert.True(driver.FinishCloudAction().Sees("account/tick"));
        Assert.Equal([Accounts.ObjectPath], cloud.Objects.Keys);
    }

    [Theory]
    [InlineData(true, nameof(FakeCloud.Delete))]
    [InlineData(false, null)]
    public void Deleting_signs_out_only_once_the_server_copy_is_gone(bool reachable, string? failing)
    {
        var driver = Veteran().SignIn();
        (driver.Device.System.IsInternetReachable, cloud.Failing) = (reachable, failing);
        driver.Tap("account/delete").Tap("deleteConfirm/yes").WaitFor("deleteFailed");
        // After a failure the copy still exists and the player is still signed in, so that the
        // deletion can be tried again.
        Assert.Equal((1, 1), (cloud.Objects.Count, driver.Stored.Ints["GoogleSignInActive"]));

        (driver.Device.System.IsInternetReachable, cloud.Failing) = (true, null);
        driver.Tap("deleteFailed/retry").FinishCloudAction();

        Assert.True(driver.CanTap("account/signIn"));
        // The crash leaves just what had reached the disk. Signing out stores the text null for
        // both account keys and leaves the balance alone.
        var saved = driver.Tap("settingsPanel/close").CrashAndRelaunch().Stored;
        Assert.Empty(cloud.Objects);
        Assert.Equal(("null", "null", "5000000"),
            (saved.Strings["UserEmail"], saved.Strings["GooglePrivateIdKey"], saved.Strings["gamescore"]));
    }

    [Fact]
    public void An_upload_under_way_does_not_bring_back_a_deleted_save()
    {
        Veteran().SignIn();

        // There is no wait between choosing the device, which starts an upload, and deleting. The
        // wait at the end lets a late upload show itself.
        Newcomer().SignIn().Tap("device/keep").Tap("confirm/yes").Tap("account/delete").Tap("deleteConfirm/yes").Wait(5);

        Assert.Empty(cloud.Objects);
    }

    /// <summary>
    /// Kept out of line so that no reference to the game lingers in the caller's frame, which could
    /// keep the old run alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakReferenceToRun(GameDriver driver) => new(driver.Game);

    private GameDriver Veteran() => new Device(Saves.AfterTutorial().AtLevel(12).WithBalance("5M").With("prestigelevel", 3)
        .WithStaff(7).WithProducts(5).WithOperations(4).WithAccessories(11).With("PrestigeStoreItem3Level", 2))
    { Cloud = cloud }.Play();

    private GameDriver Newcomer() => new Device(Saves.AfterTutorial().WithIncome("1", "3").WithEvents()) { Cloud = cloud }.Play();
}

/*
 * Walks through signing in, a failed transfer, deleting the account and choosing between two
 * saves. One fake cloud serves both devices, so what the first leaves there is what the second
 * meets. The steps must keep their order, because each picture starts from the screen the last one
 * left.
 */
using Zoravel.Engine.Input;
using Zoravel.Testing.Fakes;

namespace Zoravel.Testing.Galleries;

public sealed class CloudGallery : IGallery
{
    public void Show(Studio studio)
    {
        // The failure is chosen by method name, so nameof keeps it in step if that method is
        // renamed.
        var cloud = new FakeCloud { Failing = nameof(FakeCloud.Download) };
        var veteran = Saves.AfterTutorial().AtLevel(24).WithBalance("128.4B").WithIncome("61.2M", "412M").With("prestigelevel", 3);
        var driver = new Device(veteran.WithoutLevelRewards()) { Cloud = cloud }.Play();
        studio.Shoot("cloud-signed-out", driver.Tap("main/settings"));
        studio.Shoot("cloud-sign-in-empty", driver.Tap("account/signIn"));
        // Home, then End with shift, selects the whole address from its start.
        driver.Type("signInDialog/email", Accounts.LongEmail).Press(Key.Home);
        studio.Shoot("cloud-sign-in-selected", driver.Press(Key.End, shift: true));
        // Not a full address. The next step types into the same dialog, so it has to stay open
        // after this tap.
        studio.Shoot("cloud-sign-in", driver.Type("signInDialog/email", "ana").Tap("signInDialog/okay"));
        studio.Shoot("cloud-transfer", driver.Type("signInDialog/email", Accounts.Email).Tap("signInDialog/okay").WaitFor("cloudTransfer"));
        studio.Shoot("cloud-failed", driver.FinishCloudAction());

        // Must be cleared before the retry, which goes through the same cloud.
        cloud.Failing = null;
        studio.Shoot("cloud-signed-in", driver.Tap("signInFailed/retry").Tap("signInDialog/okay").FinishCloudAction());
        studio.Shoot("cloud-delete", driver.Tap("account/delete"));

        // A far smaller save than the veteran's, so that signing in brings up a choice between the
        // two.
        driver = new Device(Saves.AfterTutorial().AtLevel(3).WithBalance("2.5M").WithIncome("900", "12K")) { Cloud = cloud }.Play();
        studio.Shoot("cloud-choice", driver.SignIn());
        studio.Shoot("cloud-confirm", driver.Tap("server/keep"));
        studio.Shoot("cloud-reload", driver.Tap("confirm/yes").WaitFor("loading"), settle: 0.1);
    }
}

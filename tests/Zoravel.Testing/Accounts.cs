namespace Zoravel.Testing;

public static class Accounts
{
    public const string Email = "ana@example.com";

    /// <summary>Long enough to wrap in the sign-in field.</summary>
    public const string LongEmail = "ana@a-very-long-subdomain.harbour-roasters.example.com";

    /// <summary>Where a <see cref="Fakes.FakeCloud"/> keeps the save of <see cref="Email"/>.</summary>
    public const string ObjectPath = "zvandroidstorage/anazrpwk.json";

    extension(GameDriver driver)
    {
        /// <summary>Goes from the main screen through the sign-in dialog, and waits for what comes of it.</summary>
        public GameDriver SignIn(string email = Email) => driver.Tap("main/settings").Tap("account/signIn")
            .Type("signInDialog/email", email).Tap("signInDialog/okay").FinishCloudAction();

        public GameDriver FinishCloudAction() => driver.WaitUntil(() => !driver.Sees("cloudWait") && !driver.Sees("cloudTransfer"));
    }
}

namespace Zoravel.Game.Platform;

public interface IAuthenticationService
{
    /// <summary>Yields the id of the user, which is the same on every device.</summary>
    Task<string> SignIn(string email);
}

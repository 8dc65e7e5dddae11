using System.Security.Cryptography;
using System.Text;
using Zoravel.Game.Platform;

namespace Zoravel.Desktop.Services;

/// <summary>Accounts without a server: a user's id is a hash of the address. It tells saves apart, and proves nothing.</summary>
internal sealed class HashedAccounts(string clientId) : IAuthenticationService
{
    private const int IdBytes = 16;

    public Task<string> SignIn(string email) =>
        Task.FromResult(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{clientId}\n{email}")), 0, IdBytes));
}

using System.Security.Cryptography;
using System.Text;

namespace Skidvale.Game.Platform;

/// <summary>Brings the account service's answers back to the game's thread.</summary>
public static class AccountCalls
{
    private const string DeviceSecret = nameof(DeviceSecret);
    private const int DeviceSecretLength = 64;

    /// <summary>Calls back on the frame that the answer arrives, unless the caller has gone by then.</summary>
    public static Routine WhenAnswered(this Component caller, Task<AccountReply> request, Action<AccountReply> answered)
    {
        return caller.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            while (!request.IsCompleted)
                yield return Wait.Frame;
            answered(request.Result);
        }
    }

    /// <summary>
    /// Signs in to one of our server's stand-ins for outside providers, which know this installation by a secret. Each
    /// server is told a secret of its own, drawn from the stored one and the server's address, so that what one server
    /// learns opens nothing on another.
    /// </summary>
    public static Task<AccountReply> RequestToken(IdentityProvider provider)
    {
        if (CredentialStore.Get(DeviceSecret) is not { } secret)
            CredentialStore.Set(DeviceSecret, secret = RandomNumberGenerator.GetHexString(DeviceSecretLength));
        var accounts = OnlineService.instance.accounts;
        return accounts.RequestToken(provider, SecretFor(accounts.Origin, secret));
    }

    private static string SecretFor(string server, string secret) =>
        Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(server)));
}

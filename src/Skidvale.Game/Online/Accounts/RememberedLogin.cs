namespace Skidvale.Game.Online;

/// <summary>
/// The login that is kept between runs: the address among the preferences, the password encrypted, and the server that they
/// were made with, which is the only one that ever gets them. A login kept by earlier versions says of no server that it
/// was made there, so it is never sent anywhere; the player logs in by hand once more.
/// </summary>
public static class RememberedLogin
{
    private const string Email = nameof(Email);
    private const string Password = nameof(Password);
    private const string EmailServer = nameof(EmailServer);

    /// <summary>Null unless the login was made with this server.</summary>
    public static (string Email, string Password)? Load(string server)
    {
        // Earlier versions kept the password in the clear.
        if (Preferences.Get(Password) is { } exposed)
        {
            CredentialStore.Set(Password, exposed);
            Preferences.Set(Password, null);
        }

        return Preferences.Get(EmailServer) == server && Preferences.Get(Email) is { } email
            && CredentialStore.Get(Password) is { } password
                ? (email, password)
                : null;
    }

    /// <summary>Whether any login is kept, for this server or another, so that there is something to log out of.</summary>
    public static bool IsKept => Preferences.Get(Email) is not null || CredentialStore.Get(Password) is not null
        || Preferences.Get(Password) is not null;

    public static void Store(string server, string email, string password)
    {
        Preferences.Set(EmailServer, server);
        Preferences.Set(Email, email);
        CredentialStore.Set(Password, password);
    }

    public static void Forget()
    {
        Preferences.Set(EmailServer, null);
        Preferences.Set(Email, null);
        Preferences.Set(Password, null);
        CredentialStore.Set(Password, null);
    }
}

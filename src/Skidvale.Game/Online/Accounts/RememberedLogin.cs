namespace Skidvale.Game.Online;

/// <summary>The login that is kept between runs: the address among the preferences, the password encrypted.</summary>
public static class RememberedLogin
{
    private const string Email = nameof(Email);
    private const string Password = nameof(Password);

    public static (string Email, string Password)? Load()
    {
        // Earlier versions kept the password in the clear.
        if (Preferences.Get(Password) is { } exposed)
        {
            CredentialStore.Set(Password, exposed);
            Preferences.Set(Password, null);
        }

        return Preferences.Get(Email) is { } email && CredentialStore.Get(Password) is { } password ? (email, password) : null;
    }

    public static void Store(string? email, string? password)
    {
        Preferences.Set(Email, email);
        CredentialStore.Set(Password, password);
    }

    public static void Forget()
    {
        Store(null, null);
        Preferences.Set(Password, null);
    }
}

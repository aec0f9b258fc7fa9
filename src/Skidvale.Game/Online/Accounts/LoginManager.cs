namespace Skidvale.Game.Online;

/// <summary>Says whether a login is being held. None ever is: the game needs no account, so it keeps no token.</summary>
public sealed class LoginManager : KeptSingleton<LoginManager>
{
    public bool IsLoggedIn() => false;
}

namespace Skidvale.Game.Online;

/// <summary>Decides whether the account screen offers the social login.</summary>
public sealed class AuthManager : SceneSingleton<AuthManager>
{
    public required SceneObject buttonPellisk;
    public bool isWithPellisk = true;
    public string titleId = AccountApi.TitleId;

    public static AuthManager authManager => instance;

    protected override void OnFirstFrame() => buttonPellisk.Active = isWithPellisk;
}

namespace Skidvale.Game.Scenes;

/// <summary>While its button is shown, the focus falls back to it: when "buy" turns into "race", the focus follows.</summary>
public sealed class MainAction : Component
{
    protected override void OnEnable() => UiFocus.First = Owner;
}

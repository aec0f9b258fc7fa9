namespace Skidvale.Game.Menus;

/// <summary>Shows the game's version in the label on its object.</summary>
public sealed class VersionShower : Component
{
    protected override void OnFirstFrame() => Require<Label>().Text = $"v. {Deployment.Current.Version}";
}

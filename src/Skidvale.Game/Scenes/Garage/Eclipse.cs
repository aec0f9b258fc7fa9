namespace Skidvale.Game.Scenes;

/// <summary>Makes another rectangle invisible while its object is shown. It stays active, and so keeps its state.</summary>
public sealed class Eclipse : Component
{
    public required UiRect other;

    protected override void OnEnable() => other.Opacity = 0;

    protected override void OnDisable() => other.Opacity = 1;
}

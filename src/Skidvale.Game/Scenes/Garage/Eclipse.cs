namespace Skidvale.Game.Scenes;

/// <summary>Makes other rectangles invisible while its object is shown. They stay active, and so keep their state.</summary>
public sealed class Eclipse : Component
{
    public required UiRect[] others;

    protected override void OnEnable() => Array.ForEach(others, other => other.Opacity = 0);

    protected override void OnDisable() => Array.ForEach(others, other => other.Opacity = 1);
}

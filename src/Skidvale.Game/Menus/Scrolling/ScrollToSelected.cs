namespace Skidvale.Game.Menus;

/// <summary>Holds the scroll view on its object near its start while one of its buttons has the focus.</summary>
public sealed class ScrollToSelected : Component
{
    private const float HeldProgress = 0.1f;

    private List<SceneObject> children = [];

    protected override void OnEnable() => children = GetAllInChildren<Button>().ConvertAll(button => button.Owner);

    protected override void OnFrame()
    {
        if (UiFocus.Current is { } selected && children.Contains(selected))
            Require<ScrollView>().Progress = HeldProgress;
    }
}

namespace Skidvale.Game.Menus;

/// <summary>Gives the control on its object, as its neighbour each way, the first of several candidates that is shown.</summary>
public sealed class AlternateSelectable : Component
{
    public SceneObject[] ups = [];
    public SceneObject[] downs = [];
    public SceneObject[] lefts = [];
    public SceneObject[] rights = [];

    public void UpdateNeighbours()
    {
        var control = Require<Control>();
        (control.Up, control.Down) = (ApplyNav(ups), ApplyNav(downs));
        (control.Left, control.Right) = (ApplyNav(lefts), ApplyNav(rights));
    }

    protected override void OnEnable() => AlternateNavSystem.instanceOrNull?.SetRefreshFlag();

    protected override void OnDisable() => AlternateNavSystem.instanceOrNull?.SetRefreshFlag();

    private static Control? ApplyNav(SceneObject[] group) => Array.Find(group, item => item.ActiveInScene)?.Get<Control>();
}

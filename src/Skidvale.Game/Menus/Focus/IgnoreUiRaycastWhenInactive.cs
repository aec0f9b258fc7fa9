namespace Skidvale.Game.Menus;

/// <summary>Lets pointers through its object while that is not shown.</summary>
public sealed class IgnoreUiRaycastWhenInactive : Component, IPointerFilter
{
    public bool Accepts(Vector2 screenPoint) => Owner.ActiveInScene;
}

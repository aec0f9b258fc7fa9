namespace Skidvale.Engine.Scenes;

/// <summary>The calls that a component gets, each named as its method without the "On".</summary>
internal enum Phase
{
    Create,
    Enable,
    FirstFrame,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    LayerChange,
}

namespace Skidvale.Engine.Physics;

/// <summary>
/// A component that hears of triggers, even while disabled. It sits on the object of either collider or of its body.
/// At least one of the two colliders must have a body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    /// <summary>Not called when the overlap ends because one of the colliders is disabled or destroyed.</summary>
    void OnTriggerLeft(Collider other)
    {
    }
}

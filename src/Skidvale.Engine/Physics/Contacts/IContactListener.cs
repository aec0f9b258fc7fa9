namespace Skidvale.Engine.Physics;

/// <summary>
/// A component that hears of collisions, even while disabled. It sits on the object of a collider or of its body.
/// </summary>
public interface IContactListener
{
    /// <summary>Called once when two colliders begin to touch.</summary>
    void OnContact(in Contact contact);

    /// <summary>Called on every later step for as long as they touch.</summary>
    void OnContactHeld(in Contact contact)
    {
    }
}

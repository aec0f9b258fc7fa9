namespace Skidvale.Game.Scenery;

/// <summary>On the trigger of a terrain piece: the object that a <see cref="ChunkActivator"/> shows and hides.</summary>
public sealed class ChunkInfo : Component
{
    public required SceneObject chunk;
}

namespace Skidvale.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it remain. Its fields stay readable.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

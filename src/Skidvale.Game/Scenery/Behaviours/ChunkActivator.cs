/*
 * Shows a terrain piece's object while its trigger overlaps this one, which is moved to the player
 * every frame.
 */
namespace Skidvale.Game.Scenery;

/// <summary>A trigger that follows its former parent and shows the terrain pieces that it overlaps.</summary>
public sealed class ChunkActivator : Component, ITriggerListener
{
    private Transform? player;

    public void OnTriggerEntered(Collider other)
    {
        // Once the race is finished nothing more is shown, though leaving still hides; without a
        // time manager pieces are shown.
        if (other.Get<ChunkInfo>() is { } piece && GlobalTimeManager.instanceOrNull is not { finished: true })
        {
            piece.chunk.Active = true;
            Log.Debug("ENTERED");
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Get<ChunkInfo>() is { } piece)
        {
            piece.chunk.Active = false;
            Log.Debug("EXIT");
        }
    }

    protected override void OnFirstFrame()
    {
        // Read before detaching, which clears the parent.
        player = Transform.Parent;
        Transform.SetParent(null);
        Owner.Layer = Layers.ChunkActivation;
    }

    protected override void OnFrame()
    {
        if (player is not null)
            Transform.Position = player.Position;
    }
}

namespace Skidvale.Net;

/// <summary>
/// Another player's networked object. It is kept here until the game is ready to show it, however long that takes.
/// </summary>
public sealed class SharedObject(int owner, Broadcast.Spawn spawn)
{
    public int Owner => owner;

    public int Number => spawn.Number;

    public string Template => spawn.Template;

    public MotionTrack Track { get; } = new(spawn.State);

    /// <summary>Whether its owner destroyed it or left.</summary>
    public bool IsGone { get; internal set; }
}

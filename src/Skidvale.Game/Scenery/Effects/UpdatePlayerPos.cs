namespace Skidvale.Game.Scenery;

/// <summary>Tells a shared material where the player is.</summary>
public sealed class UpdatePlayerPos : Component
{
    public required Material mat;
    public required Transform player;

    protected override void OnFrame() => mat.Set("_PlayerPos", player.Position);
}

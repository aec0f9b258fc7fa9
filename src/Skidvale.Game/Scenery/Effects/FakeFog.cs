namespace Skidvale.Game.Scenery;

/// <summary>Carries a bank of mist along with the player, so that it always lies at the same distance.</summary>
public sealed class FakeFog : Component
{
    private Transform? playerTransform;

    public void InitMe(Transform player) => playerTransform = player;

    protected override void OnFrame()
    {
        if (playerTransform.Live is { } player)
            Transform.Position = player.Position;
    }
}

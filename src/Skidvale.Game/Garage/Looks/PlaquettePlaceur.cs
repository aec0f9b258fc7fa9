namespace Skidvale.Game.Garage;

/// <summary>Keeps a brake calliper turned towards a point, whichever way its wheel is mounted.</summary>
public sealed class PlaquettePlaceur : Component
{
    public Transform? toLookLeft;
    public Transform? toLookRight;

    private Transform? toLook;

    public void InitMe(bool isLeft) => toLook = isLeft ? toLookLeft : toLookRight;

    protected override void OnFrame()
    {
        if (toLook is not null)
            Transform.Rotation = Quaternion.Looking(toLook.Position - Transform.Position, Transform.Parent?.Up ?? Vector3.Up);
    }
}

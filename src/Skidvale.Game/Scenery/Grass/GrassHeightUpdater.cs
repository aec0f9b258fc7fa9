namespace Skidvale.Game.Scenery;

/// <summary>Feeds a table of 9 × 9 ground heights to a grass material.</summary>
public sealed class GrassHeightUpdater : Component
{
    public const int Side = 9;

    private readonly float[] heightArray = new float[Side * Side];

    public required Material grassMaterial;

    public void SetHeight(int index, int height) => heightArray[index] = height;

    protected override void OnFrame() => grassMaterial.Set("_BaseHeights", heightArray);
}

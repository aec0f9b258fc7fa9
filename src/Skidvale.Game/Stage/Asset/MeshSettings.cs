namespace Skidvale.Game.Stage;

/// <summary>How large a terrain chunk is and how far apart its vertices lie.</summary>
public sealed class MeshSettings
{
    public static readonly int[] supportedChunkSizes = [48, 72, 96, 120, 144, 168, 192, 216, 240];

    /// <summary>Metres between neighbouring vertices.</summary>
    public float meshScale = 3;

    /// <summary>Only chooses which size index applies: the terrain is always shaded smoothly.</summary>
    public bool useFlatShading;
    public int chunkSizeIndex;
    public int flatshadedChunkSizeIndex;

    /// <summary>Height samples along a chunk's side, with one ring of samples outside its mesh.</summary>
    public int numVertsPerLine => supportedChunkSizes[useFlatShading ? flatshadedChunkSizeIndex : chunkSizeIndex] + 5;

    /// <summary>A chunk's side in metres.</summary>
    public float meshWorldSize => (numVertsPerLine - 3) * meshScale;
}

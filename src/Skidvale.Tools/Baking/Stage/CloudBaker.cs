/*
 * Saves one picture for each Cloudscape, holding cover and light instead of finished colours.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Paints the clouds that the sky of each region's races shows.</summary>
public sealed class CloudBaker : IBaker
{
    /// <summary>
    /// Over Cloudscape.Span this gives about 11 pixels to a degree across and 6.4 upwards.
    /// </summary>
    private const int Width = 2048, Height = 256;

    public string Name => "clouds";

    public void Bake(string contentFolder)
    {
        void Save(string nature, Cloudscape clouds) => SafeFile.Write(
            Path.Join(contentFolder, "stage", nature, "clouds.png"), Picture.Of(Width, Height, clouds.ColorAt).ToPng());

        Save("alpine", Cloudscape.Alpine);
        Save("canyon", Cloudscape.Canyon);
        Save("snow", Cloudscape.Snow);
    }
}

/*
 * Writes one model file and one icon for each design in RimDesign.All, both built from the same
 * RimModel.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Makes the rims' models and their icons.</summary>
public sealed class RimBaker : IBaker
{
    public string Name => "rims";

    public void Bake(string contentFolder)
    {
        foreach (var (index, design) in RimDesign.All.Index())
        {
            // The number is the design's place in the catalogue counted from 1, so reordering
            // RimDesign.All gives existing file names to other rims.
            var (id, rim) = ($"Wheel_{index + 1:00}", new RimModel(design));
            var file = new ModelFile()
                .Add("wheel", rim.Wheel())
                .Add("middle", rim.Centre())
                .Add("brake", RimModel.Calliper())
                .Add("wheel_low", rim.Low());
            SafeFile.Write(Path.Join(contentFolder, RimTemplates.ModelFolder, id + ".glb"), file.ToBytes());

            // The icon shows the detailed wheel, centre and calliper together, while the model
            // file keeps them as separate parts.
            var icon = new Portrait(160, 160, new Vector3(-3.2f, 0.3f, 0.9f), Vector3.Left * 0.03f, 0.74f)
                .Draw(rim.Wheel().Add(rim.Centre()).Add(RimModel.Calliper()));
            SafeFile.Write(Path.Join(contentFolder, RimTemplates.IconFolder, id + ".png"), icon.ToTexture().ToPng());
        }
    }
}

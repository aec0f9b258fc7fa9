namespace Skidvale.Game.Scenery;

/// <summary>Hides and shows the cars' meshes, to show what drawing them costs.</summary>
public sealed class GraphicTests : Component
{
    private List<MeshRenderer>? meshRenderers;
    private bool visible = true;

    /// <summary>The first call hides the cars, the next shows them again.</summary>
    public void DisableVehiclesMeshes()
    {
        // Only those that are drawn: the parts of a merged mesh must not come back beside it.
        meshRenderers ??= Scene.FindAll<VehicleDataKeeper>()
            .SelectMany(car => car.GetAllInChildren<MeshRenderer>())
            .Where(part => part.Enabled)
            .ToList();
        visible = !visible;
        foreach (var renderer in meshRenderers)
            renderer.Enabled = visible;
    }
}

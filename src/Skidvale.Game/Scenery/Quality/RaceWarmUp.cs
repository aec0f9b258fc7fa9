namespace Skidvale.Game.Scenery;

/// <summary>Beside the race camera: readies dust, flames and skid marks early, or the first slide would stutter.</summary>
public sealed class RaceWarmUp : Component
{
    protected override void OnFirstFrame() => Run(WarmUpOnceTheCarsExist());

    private IEnumerator<Wait> WarmUpOnceTheCarsExist()
    {
        while (VehicleDataKeeper.selectedVehicle.Live is null)
            yield return Wait.Frame;

        // Their wheels and exhausts make their effects on their first frame.
        yield return Wait.Frame;
        Require<Camera>().WarmUp();
        TerrainManager.instanceOrNull?.CleanMemory();
    }
}

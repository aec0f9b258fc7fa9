namespace Skidvale.Game.Scenery;

/// <summary>Beside the race camera: readies dust, flames, sparks and skid marks early, or the first slide or knock would stutter.</summary>
public sealed class RaceWarmUp : Component
{
    protected override void OnFirstFrame() => Run(WarmUpOnceTheCarsExist());

    private IEnumerator<Wait> WarmUpOnceTheCarsExist()
    {
        while (VehicleDataKeeper.selectedVehicle.Live is null)
            yield return Wait.Frame;

        // Their wheels and exhausts make their effects on their first frame; the marks wait for the first slide, unless made here.
        yield return Wait.Frame;
        if (!Torq_Settings.Instance.dontUseSkidmarks)
            Torq_Skidmarks.FindOrCreate();
        VehicleDataKeeper.selectedVehicle?.Get<CarImpacts>()?.Ready();
        Require<Camera>().WarmUp();
        TerrainManager.instanceOrNull?.CleanMemory();
    }
}

namespace Skidvale.Game.Menus;

/// <summary>The sounds of a race's cars, and the share of the player's volume that each gets.</summary>
internal sealed class CarSoundMix
{
    private const float EngineShare = 0.5f;
    private const float GearShiftShare = 0.25f;

    // Only those that are switched on now: a computer driver's engine must stay silent.
    private readonly List<EngineSound> engines = Scene.FindAll<EngineSound>();
    private readonly List<MufflerSound> mufflers = Scene.FindAll<MufflerSound>();
    private readonly List<GearShiftSound> gearShifts = Scene.FindAll<GearShiftSound>();
    private readonly List<Torq_Exhaust> exhausts = Scene.FindAll<Torq_Exhaust>();

    public void Enable(bool enabled)
    {
        foreach (var sound in (Component[])[.. engines, .. mufflers, .. gearShifts])
            sound.Live?.Owner.Active = enabled;
    }

    public void SetVolume(float volume)
    {
        engines.ForEach(engine => engine.masterVolume = volume * EngineShare);
        mufflers.ForEach(muffler => muffler.masterVolume = volume);
        gearShifts.ForEach(gearShift => gearShift.masterVolume = volume * GearShiftShare);
        exhausts.ForEach(exhaust => exhaust.masterVolume = volume);
    }
}

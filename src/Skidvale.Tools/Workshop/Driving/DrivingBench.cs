namespace Skidvale.Tools.Workshop;

/// <summary>Calls the spare components of a car that nothing in the game calls, and shows what its probes read.</summary>
public sealed class DrivingBench : Component
{
    public required SteerHelp steerHelp;
    public required MyEngineSound gearSound;
    public required AngleConfig probe;
    public required Label readout;
    public bool helpsSteering;
    public bool playsGears;

    protected override void OnPhysicsStep()
    {
        if (helpsSteering)
            steerHelp.HelpSteer();
    }

    protected override void OnFrame()
    {
        if (playsGears)
        {
            gearSound.UpdateMe();
            gearSound.UpdatePitch();
        }

        var bend = Require<VirageHelper>();
        readout.Text = FormattableString.Invariant($"Point {bend.lastIndex}, road turns {bend.angle:0}°\n{probe.reading}");
    }
}

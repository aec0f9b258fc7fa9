/*
 * Build sets up a field, a camera and two switches, and the Record button then creates the object
 * that does the recording.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>Starts the bend recorder. Each race then waits for its play button.</summary>
public sealed class BendRecorderScene : IWorkshopScene
{
    public string Name => "bend-recorder";
    public string Description => "Record where computer drivers leave the road, level after level";

    public void Build()
    {
        SceneBasics.Add();
        Outdoors.BuildField();
        Outdoors.AddMainCamera(new Vector3(0, 3, -8), Vector3.Zero);
        var panel = WorkshopPanel.Add("Bend recorder");
        // The switches write to these captured locals and Record reads them when pressed, so a
        // later change does not reach a recorder that already exists.
        var (intoContent, steady) = (true, false);
        panel.AddSwitch("Hold at 60 km/h", steady, on => steady = on);
        panel.AddSwitch("Write into content/", intoContent, on => intoContent = on);
        panel.AddAction("Record", () =>
        {
            RaceShortCut.SkipFirstLaunch();
            var recorder = new SceneObject(nameof(VirageManager));
            recorder.Add(new VirageTypeFinder { Enabled = steady });
            recorder.Add(new VirageManager { interne = intoContent });
        });
    }
}

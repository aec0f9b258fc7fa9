/*
 * Build gathers the level creator, the marks, the camera and a label into one RoadSurvey, and ties
 * each button to one of its methods.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>Measures the first level's bends, surfaces and ground from close by.</summary>
public sealed class RoadSurveyScene : IWorkshopScene
{
    public string Name => "road-survey";
    public string Description => "Walk a level bend by bend, and measure its road and its ground";

    public void Build()
    {
        SceneBasics.Add();
        var panel = WorkshopPanel.Add("Road survey");
        // These references are set before Add receives the component, since its OnCreate already
        // builds the level, moves the view and writes to the label.
        var survey = new SceneObject("Survey").Add(new RoadSurvey
        {
            view = RoadToolsScene.AddSunAndCamera().Transform,
            creator = new SceneObject("Level").Add(new TerrainCreator()),
            marks = new SceneObject("Marks").Add(new DebugPoints()),
            status = panel.AddLabel("", 16).Wrapped().Sized(0, 150),
        });
        panel.AddAction("Next bend", survey.NextBend);
        panel.AddAction("Note the bend", survey.NoteBend);
        panel.AddAction("Show its profile", survey.ShowProfile);
        panel.AddAction("Merge the marks", survey.MergeMarks);
        panel.AddAction("List the surfaces", survey.ListSurfaces);
        panel.AddAction("Smoother ground", survey.DropOctave);
    }
}

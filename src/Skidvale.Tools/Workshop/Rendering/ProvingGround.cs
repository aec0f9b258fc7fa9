/*
 * Puts a drivable buggy on the field with a row of crates, two cameras that follow it and a panel
 * of widgets acting on it. The buggy is built before the cameras and the panel, since the
 * followers need its transform and the callbacks capture it. BuildPanel turns off key navigation
 * as its last step, because that loop reaches only the controls already in the column.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>Every service of the engine at work in one scene.</summary>
public sealed class ProvingGround : IWorkshopScene
{
    private static readonly string[] Greetings =
        ["Grüße, ça roule ?", "Привет, гонщик", "欢迎来到赛道", "ようこそ、レースへ", "레이스에 오신 것을 환영합니다"];
    private static readonly Color[] Paints = [Color.Hex("e63322"), Color.Hex("ffc81e"), Color.Hex("1e88ff")];

    public string Name => "proving-ground";
    public string Description => "Drive a buggy with the arrow keys, beside a panel of every widget";

    public void Build()
    {
        SceneBasics.Add();
        Outdoors.BuildField();
        BuildObstacles();
        var buggy = Buggy.Build(Paints[0]);

        var chase = Outdoors.AddMainCamera(new Vector3(0, 3, -8), Vector3.Zero);
        chase.Owner.Add(new Follower { Target = buggy.Transform, Offset = new Vector3(0, 1.6f, -7) });
        chase.Owner.Add(new SoundListener());

        // The viewport ends at 0.98 and 0.97 of the screen, which leaves a thin margin at the
        // corner. The higher draw order puts it over the main picture. The position given here is
        // only a start, as the follower moves it.
        var inset = Outdoors.AddCamera("Inset camera", Vector3.Up, Vector3.Forward);
        (inset.Viewport, inset.DrawOrder) = (new Rect(0.73f, 0.7f, 0.25f, 0.27f), 1);
        // The positive Z places it ahead of the buggy and to one side, looking back, while the
        // chase camera's -7 keeps that one behind.
        inset.Owner.Add(new Follower { Target = buggy.Transform, Offset = new Vector3(3.5f, 1.5f, 4) });

        BuildPanel(buggy, inset);
    }

    private static void BuildObstacles()
    {
        var size = new Vector3(1.2f);
        var (crate, wood) = (Primitives.Cube(size), CommonMaterials.Lit(Color.Hex("d9a05b")));
        for (var i = 0; i < 12; i++)
        {
            // Crates alternate between x = -5 for even i and x = 5 for odd i, 5 apart along z from
            // 8 to 63, each resting on the ground at half its height.
            var box = Outdoors.AddShape("Crate", crate, wood, new Vector3(i % 2 * 10 - 5, size.Y / 2, 8 + i * 5));
            box.Add(new BoxCollider { Size = size });
            box.Add(new Body { Mass = 30 });
        }
    }

    private static void BuildPanel(Buggy buggy, Camera inset)
    {
        var column = WorkshopPanel.Add("Proving ground");
        var name = column.AddFigure("Buggy", 24).Named("name").Sized(0, 30);
        column.AddTextField("Name").Changed += text => name.Text = text;
        column.AddSwitch("Inset camera", on: true, on => inset.Enabled = on);
        // The slider starts at the torque the buggy already has, so the panel agrees with it.
        column.AddSlider("Power", 0, Buggy.MostTorque, torque => buggy.Torque = torque).Value = buggy.Torque;

        var paint = 0;
        // The count goes up before it is used: the buggy starts in colour 0, the first press gives
        // colour 1 and the third returns to 0.
        column.AddAction("Repaint", () => buggy.Require<MeshRenderer>().OwnMaterial.Color = Paints[++paint % Paints.Length]);

        var list = column.AddScroll(vertical: true, spacing: 4).Grown();
        // The five greetings three times over make fifteen rows, enough to give the list something
        // to scroll.
        foreach (var greeting in Greetings.Concat(Greetings).Concat(Greetings))
            list.Content.AddLabel(greeting, 20, Anchor.Left).Sized(0, 30);

        // The arrow keys are for driving here. Only the text field takes the focus, as it must to be typed into.
        foreach (var control in column.GetAllInChildren<Control>().Where(control => control is not TextField))
            control.Navigation = Navigation.None;
    }
}

namespace Skidvale.Game.Scenes;

/// <summary>The rev counter, with the speed in its middle and the gear under it.</summary>
public sealed class SpeedometerWidget
{
    private const float Size = 164;

    /// <summary>The corner that it leaves to the driving controls.</summary>
    private const float PedalsWidth = 208;

    public SpeedometerWidget(UiRect parent)
    {
        var face = parent.AddShape("speedometer", Theme.Glass.WithAlpha(0.86f), Size)
            .At(Anchor.BottomRight, -PedalsWidth, 16, Size, Size);
        face.AddHairline();
        face.AddPicture("ui/race/dial");
        AddArc(face, Theme.Hairline).FillAmount = 2 * Speedometer.RestAngle / 360;

        needle = face.AddBox("needle");
        needle.Rotation = Speedometer.RestAngle;
        needle.AddShape("tip", Theme.Accent, 2).At(Anchor.Top, 0, -3, 4, 26);
        face.Owner.Add(new Speedometer { needle = needle, arc = AddArc(face, Theme.Accent) });

        speed = face.AddDigits(3, 42, leadingZeros: false);
        speed.Require<Stack>().At(Anchor.Centre, -1, 6);
        kmh = AddUnit(face, "unit-kmh");
        mph = AddUnit(face, "unit-mph").Hidden();
        gear = face.AddShape("gear", Theme.Accent, 5).Slanted().At(Anchor.Bottom, 0, 17, 36, 27).AddDigits(1, 25);
        gear.ChangeColors(Theme.Ink);
    }

    public UiRect needle { get; }
    public NumberMeshManager speed { get; }
    public NumberMeshManager gear { get; }
    public Label kmh { get; }
    public Label mph { get; }

    /// <summary>The unit as the settings name it, so that it reads the same in the player's script.</summary>
    private static Label AddUnit(Image face, string key) =>
        face.AddLabel(key, 13).Tinted(Theme.Muted).Translated(key, TypeDeCasse.None).At(Anchor.Centre, 0, -19, 60, 18);

    private static Image AddArc(Image face, Color color)
    {
        var arc = face.AddOutline(color, 6, -5);
        arc.FillMode = FillMode.Clockwise;
        arc.FillStart = -Speedometer.RestAngle;
        return arc;
    }
}

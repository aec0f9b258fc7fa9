namespace Skidvale.Game.Scenes;

/// <summary>The arrows that announce bends, coloured from red for a hairpin to green for a kink.</summary>
public static class BendArrows
{
    /// <summary>Level 0 is the sharpest.</summary>
    public const int Levels = 7;

    private const float Size = 92;

    private static readonly Color Orange = Color.Hex("ff8f2e");
    private static readonly Color[] ColorsByLevel =
        [Theme.Danger, Theme.Danger, Orange, Orange, Theme.Accent, Theme.Good, Theme.Good];

    /// <summary>Adds the place for the arrows at the top of the display, and returns a group for every kind of bend.</summary>
    public static IndcatorGroup[] Build(UiRect display)
    {
        var row = display.AddRow(10).Named("bends").At(Anchor.Top, 0, -RaceDisplay.Margin, 400, Size);
        return
        [
            .. from level in Enumerable.Range(0, Levels)
               from direction in (Direction[])[Direction.LEFT, Direction.RIGHT]
               select new IndcatorGroup(
                   level, direction, new Template("bend", owner => BuildArrow(owner, level, direction)), row.Transform),
        ];
    }

    /// <summary>The arrow of a bend to the right.</summary>
    public static Image AddArrow(this Component parent, int level) =>
        parent.AddPicture($"ui/race/bend{level}").Tinted(ColorsByLevel[level]);

    /// <summary>Makes an object the indicator of one kind of bend.</summary>
    public static UiIndicator BuildArrow(SceneObject owner, int level, Direction direction)
    {
        var tile = owner.Add(new Image { Color = Theme.Glass.WithAlpha(0.8f), CornerRadius = 18 }).Sized(Size, Size);
        tile.AddOutline(ColorsByLevel[level], 3, 0);
        var arrow = tile.AddArrow(level).Fill(10);
        arrow.Rect.Scale = new Vector2(direction == Direction.LEFT ? -1 : 1, 1);

        var frame = tile.AddShape("distance", tile.Color, 8).At(Anchor.Bottom, 0, -33, Size, 28);
        var text = frame.AddRow(3);
        var widget = owner.Add(new UiIndicator
        {
            rect = tile.Rect,
            image = arrow,
            cadreTexte = frame.Owner,
            distanceText = text.AddFigure("", 20).Fitted(),
        });
        text.AddLabel("unit-m", 15).Tinted(Theme.Muted).Translated("unit-m", TypeDeCasse.None).Fitted();
        return widget;
    }
}

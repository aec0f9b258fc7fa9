/*
 * Maps each icon to the path text that draws it. Of picks one arm of a switch, and the arm joins
 * literal paths with pieces made by Disc, Star, Spokes and Chequers, while Rounded and Bold wrap a
 * single path in a common style. Pieces can be joined with a plain + because each opens with its
 * own absolute M, which starts a new subpath. Numbers are formatted with Invariant, since a
 * decimal comma would be read as a separator between two coordinates.
 */
using static System.FormattableString;

namespace Skidvale.Tools.Baking;

/// <summary>The drawing of every icon.</summary>
internal static class IconShapes
{
    /// <summary>
    /// Shared by Sound and SoundOff, so that the speaker does not shift when one replaces the
    /// other. It spans x from 3 to 12, which leaves the right of the grid for the waves or the
    /// cross, both of which start beyond x = 15.
    /// </summary>
    private const string Speaker = "M3 9.5h3.6L12 5v14l-5.4-4.5H3z";
    /// <summary>
    /// An open path, meant for Line only: up from (9, 17.5), along the beam to (19, 4) and down to
    /// 15.5. MusicOff appends its slash straight after it, which works because the slash begins
    /// with its own M.
    /// </summary>
    private const string NoteStems = "M9 17.5V6.5L19 4v11.5";
    /// <summary>
    /// A rectangle with corners of radius 2, from 2.5 to 21.5 across and 7 to 17 down. It ends in
    /// z, so Tilt can append its arcs without a stray line joining them to the body.
    /// </summary>
    private const string PhoneBody = "M4.5 7h15a2 2 0 0 1 2 2v6a2 2 0 0 1-2 2h-15a2 2 0 0 1-2-2V9a2 2 0 0 1 2-2z";

    /// <summary>
    /// Not a constant, because Disc has to run to make it. The heads reach x = 9.8 and 19.8, past
    /// the stems at 9 and 19, so stem and head overlap without a gap; move them together with
    /// NoteStems.
    /// </summary>
    private static readonly string noteHeads = Disc(6.6f, 17.6f, 3.2f) + Disc(16.6f, 15.6f, 3.2f);

    /// <summary>
    /// Positional arguments run fill, line, hole, width, and arms that skip one name the rest; an
    /// omitted width is 2.4. An icon without an arm throws when it is asked for, not at compile
    /// time, so a new member of Icon needs an arm here. Keypad computes its dots by whole-number
    /// division: i = 5 is column 5 % 3 = 2 and row 5 / 3 = 1, which puts the dot at (19, 12).
    /// </summary>
    public static IconShape Of(Icon icon) => icon switch
    {
        Icon.Play => Rounded("M7.5 4.5L19.5 12l-12 7.5z"),
        Icon.Pause => Rounded("M6.5 5H9v14H6.5zM15 5h2.5v14H15z"),
        Icon.Stop => Rounded("M6 6h12v12H6z"),
        Icon.FastForward => Rounded("M3.5 6.5l8 5.5-8 5.5zM13.5 6.5l8 5.5-8 5.5z"),
        Icon.Rewind => Rounded("M20.5 6.5l-8 5.5 8 5.5zM10.5 6.5l-8 5.5 8 5.5z"),
        Icon.Next => Rounded("M5 5.5l10 6.5-10 6.5zM18 5.5h.5v13H18z"),
        Icon.Restart => new("M3 3v7.5h7.5z", "M5.6 8A7.8 7.8 0 1 1 4.9 15", LineWidth: 2.6f),
        Icon.Replay => new("M3 3v6.5h6.5zM10.2 8.4l6 3.6-6 3.6z", "M5 7.2A8.8 8.8 0 1 1 3.9 15", LineWidth: 2),
        Icon.Undo => new(Line: "M9 4.5L4.5 9 9 13.5M5 9h9.5a5.2 5.2 0 0 1 0 10.4H10"),
        Icon.Back => new(Line: "M11 5l-7 7 7 7M4.5 12H20", LineWidth: 2.8f),
        Icon.Left => Bold("M15 4.5L7.5 12l7.5 7.5"),
        Icon.Right => Bold("M9 4.5l7.5 7.5L9 19.5"),
        Icon.Up => Bold("M4.5 15L12 7.5l7.5 7.5"),
        Icon.Down => Bold("M4.5 9l7.5 7.5L19.5 9"),
        Icon.Plus => Bold("M12 5v14M5 12h14"),
        Icon.Minus => Bold("M5 12h14"),
        Icon.Close => Bold("M6 6l12 12M18 6L6 18"),
        Icon.Check => Bold("M4.5 12.5l5 5 10-11"),
        Icon.Menu => new(Line: "M4 6h16M4 12h16M4 18h16", LineWidth: 2.8f),
        Icon.Home => new("M12 2.5L22.5 12H19.5v9h-15v-9h-3z", Hole: "M10 14h4v8h-4z"),
        Icon.Settings => new(Disc(12, 12, 7.6f), Spokes(8, 7, 8.8f), Disc(12, 12, 3.3f), 3.8f),
        Icon.Sliders => new(
            Disc(15, 6, 2.8f) + Disc(8, 12, 2.8f) + Disc(14, 18, 2.8f),
            "M3 6h18M3 12h18M3 18h18",
            LineWidth: 1.8f),
        Icon.Power => new(Line: "M12 3v8M7 6.2a8 8 0 1 0 10 0", LineWidth: 2.6f),
        Icon.Exit => new(Line: "M11 4H5v16h6M10.5 12H21M17 8l4 4-4 4"),
        Icon.Info => new(Disc(12, 12, 10), Hole: Disc(12, 7.3f, 1.6f) + "M10.7 10.3h2.6V18h-2.6z"),
        Icon.Warning => new("M12 3.5L22 20.5H2z", "M12 3.5L22 20.5H2z", Disc(12, 17.6f, 1.4f) + "M10.7 9h2.6l-.4 6h-1.8z", 1.6f),
        Icon.Lock => new(
            "M5 10.5h14V21H5z",
            "M5 10.5h14V21H5zM8 10V7a4 4 0 0 1 8 0v3",
            Disc(12, 14.5f, 1.8f) + "M11.2 15h1.6v3.4h-1.6z",
            2.2f),
        Icon.Star => Rounded(Star(12, 12.9f, 10.2f, 4.8f)),
        Icon.Heart => new("M12 21C5 16 2 12.5 2 8.7 2 3.2 9.5 1.7 12 6.7c2.5-5 10-3.5 10 2C22 12.5 19 16 12 21z"),
        Icon.Coin => new(Disc(12, 12, 8), Disc(12, 12, 10), Star(12, 12.3f, 5.8f, 2.6f), 1.8f),
        Icon.Trophy => new(
            "M6.5 3h11v6a5.5 5.5 0 0 1-11 0zM10.7 14h2.6v5h-2.6zM7 18.5h10v3H7z",
            "M7 5.5H3Q3 11.5 8 11.5M17 5.5h4q0 6-5 6",
            LineWidth: 1.8f),
        Icon.Podium => new("M8.8 9h6.4v12H8.8zM2 13h6v8H2zM16 15.5h6V21h-6z" + Star(12, 4.8f, 3.6f, 1.6f)),
        Icon.Flag => new(Chequers(5, 4, 4, 4, 3), "M4.6 3v19M5 4h16v12H5", LineWidth: 1.6f),
        Icon.Stopwatch => new(Line: Disc(12, 13.5f, 7.8f) + "M12 13.5l3-3.5M9.5 2.3h5M12 2.5v3M18 7.5l1.5-1.5", LineWidth: 2.2f),
        Icon.Laps => new("M12 2.5L17 7l-5 4.5z", "M12 7H8.5a6 6 0 0 0 0 12h7a6 6 0 0 0 4.2-10.3"),
        Icon.Road => new("M8 3h8l6 18H2z", Hole: "M11.4 4.5h1.2l.1 3h-1.4zM11.2 9.5h1.6l.1 4h-1.8zM11 15.5h2l.1 5.5h-2.2z"),
        Icon.Mountain => Rounded("M2.5 19L9.5 6l4.5 8 2.5-3.5 5 8.5z"),
        Icon.Car => new(
            "M6.5 4.5h11l2.3 6 2.2 1.5v8h-4v-2.3H6V20H2v-8l2.2-1.5z",
            Hole: "M7.8 6.3h8.4l1.4 4H6.4zM4.2 12.8l3.8.7v1.5H4.2zM19.8 12.8l-3.8.7v1.5h3.8z"),
        Icon.Garage => new("M12 2.5L22.5 8v13h-21V8z", Hole: "M5.5 10.5h13v2.2h-13zM5.5 13.8h13V16h-13zM5.5 17.1h13V22h-13z"),
        Icon.Rim => new(Disc(12, 12, 2.8f), Disc(12, 12, 9.2f) + Spokes(5, 0, 9), Disc(12, 12, 1.1f)),
        Icon.SteeringWheel => new("M3 10q9-3 18 0v3q-7-.5-7.5 8h-3Q10 12.5 3 13z", Disc(12, 12, 9.3f), Disc(12, 12, 1.5f)),
        Icon.Speed => new(Disc(12, 14.5f, 2.4f), "M4 19.5a9.4 9.4 0 1 1 16 0M12 14.5l4.2-5"),
        Icon.Bolt => new("M14.5 1.5L4.5 13.8H11l-1.5 8.7 10-12.3H13z"),
        Icon.Nitro => new(
            "M12 1.5c.5 5.5 7.5 7.5 7.5 13.5a7.5 7.5 0 0 1-15 0c0-3 1.5-4.8 3-6.5.3 1.8 1 2.6 2 3-.5-4 .5-7.5 2.5-10z",
            Hole: "M12 13.5c1 2 3 2.8 3 4.7a3 3 0 0 1-6 0c0-1.9 2-2.7 3-4.7z"),
        Icon.Gears => new(
            Disc(5, 5, 2.4f) + Disc(12, 5, 2.4f) + Disc(19, 5, 2.4f) + Disc(5, 19, 2.4f) + Disc(12, 19, 2.4f),
            "M5 5v14M12 5v14M19 5v7H5",
            LineWidth: 2),
        Icon.Pedal => new(
            "M7.5 3h9l1 18h-11z",
            "M7.5 3h9l1 18h-11z",
            "M9 6h6v1.5H9zM9 9.6h6v1.5H9zM9 13.2h6v1.5H9zM9 16.8h6v1.5H9z"),
        Icon.Brake => new(
            Disc(12, 12, 7),
            "M4.4 5.2a10.2 10.2 0 0 0 0 13.6M19.6 5.2a10.2 10.2 0 0 1 0 13.6",
            Disc(12, 15.6f, 1.3f) + "M10.8 7.3h2.4l-.3 6h-1.8z",
            1.9f),
        Icon.Shield => new(
            "M12 2l8.5 3v7c0 5-4 8.5-8.5 10-4.5-1.5-8.5-5-8.5-10V5z",
            Hole: "M7.2 12l1.6-1.6 2.1 2.1 4.6-4.6 1.6 1.6-6.2 6.2z"),
        Icon.Wrench => new(Disc(16, 8, 6), "M14 10l-9 9", "M14.5 6.2L20 .7 23.3 4l-5.5 5.5-2.7-.6z", 4.6f),
        Icon.Palette => new(
            "M12 2.5a9.5 9.5 0 0 0 0 19c3.5 0-.3-5.5 3.5-5.5H18q3.5 0 3.5-4.5C21.5 6.5 17.5 2.5 12 2.5z",
            Hole: Disc(6.8f, 12.3f, 1.6f) + Disc(9, 7.5f, 1.6f) + Disc(14, 6.8f, 1.6f) + Disc(17.5f, 10.7f, 1.6f)),
        Icon.Brush => new("M19.5 2q3-.5 2.5 2.5L13 15.5l-4-4zM8 13l3.5 3.5Q11.5 22.5 2 21c3-2 1-7.5 6-8z"),
        Icon.Eraser => new("M14 3.5l7 7-6.5 6.5-7-7z", "M14 3.5l7 7-9.5 9.5H7.5L3 15zM11 20h10", LineWidth: 1.9f),
        Icon.Sticker => new("M7 3h10q4 0 4 4v5.5h-4q-4.5 0-4.5 4.5v4H7q-4 0-4-4V7q0-4 4-4zM14 21v-4q0-3 3-3h4z"),
        Icon.Edit => new("M3 21l1-5L14.5 5.5l4 4L8 20zM15.7 4.3L18 2l4 4-2.3 2.3z"),
        Icon.Move => new("M12 1.5L16 6H8zM12 22.5L8 18h8zM1.5 12L6 8v8zM22.5 12L18 16V8z", "M12 5v14M5 12h14", LineWidth: 2.2f),
        Icon.Bin => new("M5.5 8h13l-1 13.5h-11z", "M4 5.2h16M10 3h4", "M9.2 10.5h1.6v8H9.2zM13.2 10.5h1.6v8h-1.6z", 2),
        Icon.Cart => new("M6 6h16l-2.5 9H8z" + Disc(9, 19.5f, 2) + Disc(18, 19.5f, 2), "M2 3.5h3L8.2 15H19", LineWidth: 2),
        Icon.Camera => new("M4 7h3.5L9 4.5h6L16.5 7H20q2 0 2 2v9q0 2-2 2H4q-2 0-2-2V9q0-2 2-2z", Hole: Disc(12, 13.2f, 4)),
        Icon.Video => new("M5 5h14q3 0 3 3v8q0 3-3 3H5q-3 0-3-3V8q0-3 3-3z", Hole: "M9.5 8.2L16 12l-6.5 3.8z"),
        Icon.Display => new("M6 14l4-5.5 3 3.5 2-2 3 4z", "M3 4.5h18v12H3zM8 20.5h8M12 17v3", LineWidth: 2),
        Icon.Ghost => new("M4 22V10a8 8 0 0 1 16 0v12l-4-3-4 3-4-3z", Hole: Disc(9, 10.5f, 1.7f) + Disc(15, 10.5f, 1.7f)),
        Icon.Sound => new(Speaker, "M15.3 9a4.2 4.2 0 0 1 0 6M18.2 6a8.4 8.4 0 0 1 0 12", LineWidth: 2),
        Icon.SoundOff => new(Speaker, "M15.7 9.3l5.4 5.4M21.1 9.3l-5.4 5.4", LineWidth: 2),
        Icon.Music => new(noteHeads, NoteStems, LineWidth: 2),
        Icon.MusicOff => new(noteHeads, NoteStems + "M2.5 3l19 19", LineWidth: 2),
        Icon.Globe => new(Line: Disc(12, 12, 9.3f) + "M3.5 9h17M3.5 15h17M12 2.8q-8 9.2 0 18.4 8-9.2 0-18.4", LineWidth: 1.8f),
        Icon.Gamepad => new(
            "M7 5.5h10c4 0 5 5 5.6 10.5.5 4.5-4 4.5-6.1-.5h-9c-2.1 5-6.6 5-6.1.5C2 10.5 3 5.5 7 5.5z",
            Hole: "M6.8 8h1.6v1.7h1.7v1.6H8.4V13H6.8v-1.7H5.1V9.7h1.7z" + Disc(15.2f, 11.7f, 1.2f) + Disc(17.6f, 9.3f, 1.2f)),
        Icon.Buttons => new(Disc(6, 12, 5.5f) + Disc(18, 12, 5.5f), Hole: "M7.6 9v6l-4.4-3zM16.4 9v6l4.4-3z"),
        Icon.LeftRight => new("M9.5 8.5v7L4.5 12zM14.5 8.5v7l5-3.5z", "M2 5h20v14H2zM12 5v14", LineWidth: 1.6f),
        Icon.Tilt => new(Line: PhoneBody + "M6 4Q12 .5 18 4M6 20q6 3.5 12 0M18.5 11v2", LineWidth: 1.8f),
        Icon.Keypad => new(string.Concat(Enumerable.Range(0, 9).Select(i => Disc(5 + i % 3 * 7, 5 + i / 3 * 7, 2.4f)))),
        Icon.Backspace => new(
            "M8 5h14v14H8l-6.5-7z",
            Hole: "M11.5 8l2.8 2.7L17 8l1.3 1.3-2.7 2.7 2.7 2.7L17 16l-2.7-2.7-2.8 2.7-1.3-1.3 2.8-2.7-2.8-2.7z"),
        Icon.Person => new(Disc(12, 7.3f, 4.5f) + "M3.5 21q0-7.5 8.5-7.5t8.5 7.5z"),
        Icon.People => new(
            Disc(8.5f, 8, 3.7f) + Disc(17.3f, 9, 2.9f) + "M1.5 20q0-6.8 7-6.8t7 6.8zM17 20q0-4-2-6.2 8-1.8 7.8 6.2z"),
        Icon.Mail => new(Line: "M3 5.5h18v13H3zM3.5 6.5l8.5 7 8.5-7", LineWidth: 2),
        Icon.Dice => new(
            "M6 3h12q3 0 3 3v12q0 3-3 3H6q-3 0-3-3V6q0-3 3-3z",
            Hole: Disc(7.8f, 7.8f, 1.8f) + Disc(12, 12, 1.8f) + Disc(16.2f, 16.2f, 1.8f)),
        _ => throw new ArgumentOutOfRangeException(nameof(icon), icon, "This icon has no drawing."),
    };

    /// <summary>
    /// Fills the area and also strokes its outline. The stroke is centred on the outline, so the
    /// shape grows by 1 on every side: the square of Stop, drawn from 6 to 18, covers 5 to 19. Keep
    /// the area at least 1 inside the edge of the grid.
    /// </summary>
    private static IconShape Rounded(string area) => new(area, area, LineWidth: 2);

    /// <summary>
    /// Stroke only, with no fill. The line reaches 1.6 to each side of its path and, with round
    /// ends, as far beyond its tips, so the bars of Plus, drawn from 5 to 19, cover 3.4 to 20.6.
    /// </summary>
    private static IconShape Bold(string line) => new(Line: line, LineWidth: 3.2f);

    /// <summary>
    /// Goes round in two half circles, because an SVG arc that ends where it starts draws nothing.
    /// It begins at the leftmost point, runs 2 * radius to the right and comes back: Disc(12, 12,
    /// 10) gives "M2 12a10 10 0 1 1 20 0a10 10 0 1 1 -20 0z". The closing z lets further pieces
    /// follow it.
    /// </summary>
    private static string Disc(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0z");

    /// <summary>
    /// A point on a circle as "x y", with no command letter, so the caller puts M or L before it.
    /// Turns are fractions of a full circle, clockwise from the top, because y grows downwards and
    /// the cosine is subtracted: centre (12, 12), radius 9 and 0.25 turns give "21 12". Three
    /// decimals at most keep the text short.
    /// </summary>
    private static string Polar(float x, float y, float radius, float turns) =>
        Invariant($"{x + radius * MathF.Sin(turns * MathF.Tau):0.###} {y - radius * MathF.Cos(turns * MathF.Tau):0.###}");

    /// <summary>
    /// Ten points, 36 degrees apart, alternate between the outer and the inner radius; the even
    /// ones are the tips and the first points straight up. Star(12, 4.8f, 3.6f, 1.6f) starts "M12
    /// 1.2L12.94 3.506". The divisor has to be 10f, as whole-number division would put all ten
    /// points at angle 0.
    /// </summary>
    private static string Star(float x, float y, float outer, float inner) =>
        $"M{string.Join('L', Enumerable.Range(0, 10).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i / 10f)))}z";

    /// <summary>
    /// Separate open lines around the centre of the grid, evenly spaced from the top, so they show
    /// only as Line. Settings draws 8 of them from radius 7 to 8.8, the first being "M12 5L12 3.2",
    /// and its stroke of 3.8 widens them into teeth. Without the cast to float, i / count would be
    /// 0 for each spoke.
    /// </summary>
    private static string Spokes(int count, float from, float to) => string.Concat(
        Enumerable.Range(0, count).Select(i => (float)i / count)
            .Select(at => $"M{Polar(12, 12, from, at)}L{Polar(12, 12, to, at)}"));

    /// <summary>
    /// Emits only the squares whose column and row add up to an even number, so the one at (x, y)
    /// is always drawn. Flag asks for 4 columns and 3 rows of side 4 from (5, 4): 6 of the 12
    /// squares are filled, within 5 to 21 across and 4 to 16 down, which is the frame its line
    /// draws.
    /// </summary>
    private static string Chequers(int x, int y, int side, int columns, int rows) => string.Concat(
        from column in Enumerable.Range(0, columns)
        from row in Enumerable.Range(0, rows)
        where (column + row) % 2 == 0
        select Invariant($"M{x + column * side} {y + row * side}h{side}v{side}h{-side}z"));
}

/*
 * Draws pictures into panels of an atlas and returns the Rect where each lies, which models then
 * use as texture coordinates. Later shapes cover earlier ones, so the background must come first.
 */
namespace Skidvale.Tools.Baking;

/// <summary>The pictures in a region's atlas: its sponsors' boards and its masonry.</summary>
public static class Panels
{
    private const float Width = Atlas.PanelWidth, Height = Atlas.PanelHeight;

    /// <summary>A name over a band of slanted stripes.</summary>
    public static Rect Advert(Atlas atlas, Sponsor sponsor) => atlas.AddPanel(panel =>
    {
        panel.Box(Color.Hex(sponsor.Background), new Rect(0, 0, Width, Height));
        // Starts left of the panel because the stripes lean by 14; from 0, the first would leave a
        // bare corner. Each is 20 wide with a gap of 16.
        for (var x = -16f; x < Width; x += 36)
            panel.Polygon(Color.Hex(sponsor.Accent), new(x, 0), new(x + 14, 28), new(x + 34, 28), new(x + 20, 0));

        panel.Box(Color.Hex(sponsor.Accent), new Rect(0, 28, Width, 4));
        panel.Text(Color.Hex(sponsor.Lettering), sponsor.Brand, new Vector2(Width / 2, 78), 50, Width - 26);
    });

    /// <summary>Courses of stones of uneven length.</summary>
    public static Rect Masonry(Atlas atlas, Shade stone) => atlas.AddPanel(panel =>
    {
        const int Courses = 5;
        const float Joint = 2, CourseHeight = Height / Courses;
        // A fixed seed, so the same wall comes out at each bake.
        var dice = new Dice(Courses);
        panel.Box(stone.Dark.Shaded(0.68f), new Rect(0, 0, Width, Height));
        for (var course = 0; course < Courses; course++)
        {
            for (var x = 0f; x < Width;)
            {
                // The last stone takes all that is left once that is under 56. Since others are at
                // most 44 long, no remainder is shorter than 12.
                var length = Width - x < 56 ? Width - x : dice.Range(24f, 44f);
                var color = stone.Dark.LerpTo(stone.Light, dice.Range(0f, 0.7f) + 0.3f * course / Courses);
                // The dark ground shows through as mortar, 2 between stones and 4 between courses.
                panel.Box(
                    color, new Rect(x + Joint / 2, course * CourseHeight + Joint, length - Joint, CourseHeight - 2 * Joint), 4);
                x += length;
            }
        }
    });
}

/*
 * Measures how the fallback font's heavy weight looks by reading the drawn glyph's coverage out of
 * its texture page. Drawn finds the glyph's rectangle through the draw list, sums its ink and
 * counts the clear texels that a flood fill from the edge cannot reach. The tests compare both
 * weights of a character at one size: small ones must keep enough enclosed gaps, large ones must
 * gain enough ink.
 */
namespace Skidvale.Tests.Engine.Ui;

public sealed class GlyphWeightTests : UiTest
{
    // Boxes within boxes and many close strokes: the first character to fill in when made heavier.
    private const string Dense = "圈";

    [Theory]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(36)]
    public void Heavy_characters_of_the_fallback_keep_their_inner_gaps_open_when_small(int size)
    {
        var (regular, heavy) = (Drawn(Dense, FontWeight.Regular, size), Drawn(Dense, FontWeight.Heavy, size));
        // The division is between integers, so 7 holes in the regular weight ask for 3 in the
        // heavy one.
        Assert.True(heavy.Holes >= regular.Holes / 2, $"At {size} pixels {heavy.Holes} texels stay open of {regular.Holes}.");
    }

    [Theory]
    [InlineData(Dense, 104)]
    [InlineData("赛", 48)]
    public void Heavy_characters_of_the_fallback_are_clearly_bolder_when_large(string character, int size)
    {
        var (regular, heavy) = (Drawn(character, FontWeight.Regular, size), Drawn(character, FontWeight.Heavy, size));
        Assert.True(heavy.Ink > regular.Ink * 1.2f, $"Heavy has {heavy.Ink} of ink to the regular's {regular.Ink}.");
    }

    /// <summary>
    /// How much ink the glyph's texels hold, and how many of its clear texels are shut in by ink, not reached from the edge.
    /// </summary>
    private (float Ink, int Holes) Drawn(string character, FontWeight weight, int size)
    {
        var label = Put(new Label { Text = character, Size = size, Weight = weight }, 0, 0, 400, 200);
        Frames(1);
        var list = UiSystem.Draw();
        // Picks the last batch drawn from a coverage texture, which belongs to the label just
        // added.
        var batch = list.Batches.ToArray().Last(batch => batch.Texture is Texture { Coverage: true });
        var page = (Texture)batch.Texture;
        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray();
        // The label holds one character, so the smallest and largest texture coordinates of the
        // batch bound that glyph, whatever the order of its corners.
        var corners = indices.Select(i => list.Vertices[i].Uv).ToArray();
        var (x0, y0) = Texel(page, corners.Min(uv => uv.X), corners.Min(uv => uv.Y));
        var (x1, y1) = Texel(page, corners.Max(uv => uv.X), corners.Max(uv => uv.Y));
        // Takes the label out of later draws, since a test calls this twice and the second call
        // must not meet the first glyph.
        label.Owner.Active = false;

        var (width, height) = (x1 - x0, y1 - y0);
        var ink = new byte[width, height];
        var total = 0f;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                total += (ink[x, y] = page.Bytes[(y0 + y) * page.Width + x0 + x]) / 255f;

        // Clear texels minus those reached from outside are the enclosed ones. A ring of ink
        // around one clear texel gives 1 - 0 = 1.
        return (total, Clear(ink) - Reached(ink));
    }

    /// <summary>
    /// Rounds because a product such as 127.9999 would lose a texel if merely cut to an integer.
    /// </summary>
    private static (int X, int Y) Texel(Texture page, float u, float v) =>
        ((int)MathF.Round(u * page.Width), (int)MathF.Round(v * page.Height));

    private static bool IsClear(byte coverage) => coverage < 128;

    /// <summary>
    /// A two-dimensional array has no typed enumerator, hence the Cast before counting.
    /// </summary>
    private static int Clear(byte[,] ink) => ink.Cast<byte>().Count(IsClear);

    /// <summary>
    /// Counts the clear texels connected to the edge, using a stack of its own instead of
    /// recursion.
    /// </summary>
    private static int Reached(byte[,] ink)
    {
        var (width, height) = (ink.GetLength(0), ink.GetLength(1));
        var seen = new bool[width, height];
        var open = new Stack<(int X, int Y)>();
        // Seeds all four sides. Corners are pushed twice, and the seen check below counts them
        // once.
        for (var x = 0; x < width; x++)
            foreach (var y in (int[])[0, height - 1])
                open.Push((x, y));
        for (var y = 0; y < height; y++)
            foreach (var x in (int[])[0, width - 1])
                open.Push((x, y));

        var reached = 0;
        while (open.TryPop(out var at))
        {
            // The bounds tests must come first, as neighbours are pushed unchecked and would
            // otherwise index outside the arrays.
            if (at.X < 0 || at.Y < 0 || at.X >= width || at.Y >= height || seen[at.X, at.Y] || !IsClear(ink[at.X, at.Y]))
                continue;

            seen[at.X, at.Y] = true;
            reached++;
            // Steps go sideways and up or down, not diagonally, so strokes that touch at a corner
            // still close a gap.
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
                open.Push((at.X + dx, at.Y + dy));
        }

        return reached;
    }
}

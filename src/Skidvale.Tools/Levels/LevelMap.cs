/*
 * Paints a level into a square PNG in layers, each covering the last: relief, road, control
 * points, checkpoints, then the start. ToPng samples the terrain through HeightField, which also
 * yields the road's middle points, beginning at the start line.
 */
using Skidvale.Tools.Baking;
using SkiaSharp;

namespace Skidvale.Tools.Levels;

/// <summary>Draws a level from above: shaded relief, the road, its control points and its checkpoints.</summary>
public static class LevelMap
{
    private const int Side = 750;

    private static readonly Color Lowland = Color.Hex("5c8a57");
    private static readonly Color Highland = Color.Hex("e6d6b3");

    public static byte[] ToPng(MyTerrainData level)
    {
        var field = new HeightField(level);
        var road = field.CentreLine(level).ConvertAll(point => point.Xz);
        using var painting = new Painting(Side, Side, new Rect(field.Low, field.Low, field.Width, field.Width));
        using var relief = SKImage.FromEncodedData(Relief(field).ToPng());
        painting.Canvas.Save();
        // The relief is already in pixels, so it is drawn without the painting's scale from
        // metres; Restore brings that back for the road.
        painting.Canvas.ResetMatrix();
        painting.Canvas.DrawImage(relief, 0, 0, SKSamplingOptions.Default);
        painting.Canvas.Restore();

        // The first point is repeated to close the loop.
        painting.Line(Color.Black, level.roadData.roadWidth + 4, [.. road, road[0]]);
        level.roadData.roadPoints.ForEach(point => painting.Disc(Color.Grey, point.position.Xz, 4));
        for (var i = 0; i < road.Count; i += CheckPointSpawner.SPACING)
            painting.Disc(Color.Yellow, road[i], 11);

        // A tail behind the start shows the way round.
        return painting.Line(Color.White, 8, road[^Math.Min(15, road.Count)], road[0]).Disc(Color.Red, road[0], 15).ToPng();
    }

    private static Texture Relief(HeightField field)
    {
        var relief = new Texture(Side, Side);
        for (var pixel = 0; pixel < Side * Side; pixel++)
        {
            // A terrain 1500 m wide gives 2 m per pixel.
            var place = new Vector2(field.Low) + new Vector2(pixel % Side, pixel / Side) * field.Width / Side;
            // Ground higher than its neighbour 6 m off on both axes is lit, lower ground shaded: 3
            // m of difference brightens by 0.18.
            var towardsLight = field.At(place) - field.At(place + new Vector2(-6, 6));
            var color = Lowland.LerpTo(Highland, Scalar.InverseLerp(field.Lowest, field.Highest, field.At(place)));
            relief.Pixels[pixel] = color.Shaded(1 + Scalar.Clamp(towardsLight * 0.06f, -0.45f, 0.3f));
        }

        return relief;
    }
}

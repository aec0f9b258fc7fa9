/*
 * Bakes the garage's room into one model file and one wall picture. The model holds floor, wall,
 * lamps and six props as named meshes, and the picture is painted separately in metres. Both rest
 * on the same radius, height and repeat count, so the wall's texture coordinates and the painted
 * width have to change together.
 */
using SkiaSharp;

namespace Skidvale.Tools.Baking;

/// <summary>Makes the garage's room: a round wall, the lamps that cars mirror, and a few props.</summary>
public sealed class ShowroomBaker : IBaker
{
    private const float Radius = 11;
    private const float Height = 4.6f;
    private const int Sides = 48;
    private const int SideLamps = 6;
    private const int Bays = 8;
    private const int WallRepeats = 3;
    /// <summary>
    /// Metres of wall that one copy of the picture covers: 2π × 11 / 3, about 23.
    /// </summary>
    private const float WallLength = 2 * MathF.PI * Radius / WallRepeats;

    public string Name => "showroom";

    public void Bake(string contentFolder)
    {
        // The floor reaches 0.1 beyond the wall, so no slit opens where they meet.
        var file = new ModelFile()
            .Add("floor", new MeshBuilder().Lathe([new(Radius + 0.1f, 0), new(0, 0)], Sides))
            .Add("wall", Wall())
            .Add("lamps", Lamps());
        foreach (var (index, degrees) in ((float[])[8, 76, 142, 205, 262, 322]).Index())
        {
            var prop = index % 2 == 0 ? ShowroomProps.Tyres() : ShowroomProps.ToolChest();
            // Moving before turning swings the prop round the room. The other way about, it would
            // spin on the spot and every prop would land in the same place.
            file.Add($"prop{index}", prop.Move(Vector3.Back * 7.2f).Turn(Vector3.Up, degrees));
        }

        SafeFile.Write(Path.Join(contentFolder, Showroom.ModelPath + ".glb"), file.ToBytes());
        SafeFile.Write(Path.Join(contentFolder, Showroom.WallPath + ".png"), WallPicture());
    }

    private static MeshBuilder Wall()
    {
        // One column more than there are sides: the last repeats the first position but has u = 3
        // instead of 0. Sharing a single column would squeeze the whole picture backwards into the
        // last side.
        Corner[] Row(float up) =>
        [
            .. Enumerable.Range(0, Sides + 1).Select(i =>
            {
                var outwards = Quaternion.FromEuler(0, 360f * i / Sides, 0) * Vector3.Forward;
                // The upright coordinate stops 0.004, about two of the 512 pixel rows, short of
                // either edge, which keeps the opposite edge from blending in.
                var uv = new Vector2(WallRepeats * i / (float)Sides, float.Lerp(0.004f, 0.996f, up));
                return new Corner((outwards * Radius).WithY(up * Height), -outwards, uv, Color.White);
            }),
        ];
        return new MeshBuilder().Grid([Row(0), Row(1)]);
    }

    /// <summary>
    /// Seen only in the cars. Overhead, a ring that is crisp at its outer edge and fades inwards draws one clean highlight along
    /// a body; panels that stand before the wall put streaks on its flanks.
    /// </summary>
    private static MeshBuilder Lamps()
    {
        // The dark ceiling lies 0.1 above the ring, so the ring shows against it from below.
        var lamps = new MeshBuilder().In(Color.Hex("252c3a")).Lathe([new(0, Height + 0.1f), new(Radius, Height + 0.1f)], Sides);
        var ring = new MeshBuilder().Lathe([new(2.2f, Height), new(5.5f, Height), new(8.5f, Height)], Sides);
        // The blend follows the distance from the centre: 0 at 2.2, 0.66 at 5.5 and beyond 1 at
        // 8.5.
        lamps.Add(ring.Paint(corner => Theme.Raised.LerpTo(Color.White, (corner.Position.Xz.Length() - 2.2f) / 5)));
        for (var side = 0; side < SideLamps; side++)
        {
            // Corners above the panel's middle are white and those below it blue, which makes an
            // upright gradient.
            var panel = new MeshBuilder().Box(new(0, 0.9f, 6), new(3.4f, 1.1f, 0.02f))
                .Paint(corner => Color.Hex("4a5a78").LerpTo(Color.White, corner.Position.Y > 0.9f ? 1 : 0));
            lamps.Add(panel.Turn(Vector3.Up, 360f * side / SideLamps));
        }

        return lamps;
    }

    /// <summary>Bays lit from the floor. All that is bright stays low, since the headings lie over the upper wall.</summary>
    private static byte[] WallPicture()
    {
        // Layers go on from back to front, and each covers or tints what came before, so their
        // order matters.
        using var wall = new Painting(2048, 512, new Rect(0, 0, WallLength, Height));
        Wash(wall, SKShader.CreateLinearGradient(
            new(0, 0), new(0, Height),
            Shades(Color.Hex("1f4f86"), Color.Hex("16294a"), Color.Hex("0c1424")),
            [0, 0.2f, 0.5f], SKShaderTileMode.Clamp));

        const float bay = WallLength / Bays;
        var (glow, rib) = (Color.Hex("58c4ff"), Color.Hex("090e19"));
        for (var i = 0; i < Bays; i++)
        {
            // The centre lies below the floor, so only the upper part of each glow shows.
            Wash(wall, SKShader.CreateRadialGradient(
                new((i + 0.5f) * bay, -0.25f), bay * 0.62f, Shades(glow.WithAlpha(0.8f), glow.WithAlpha(0.2f), glow.WithAlpha(0)),
                [0, 0.55f, 1], SKShaderTileMode.Clamp));
        }

        for (var slat = 0; slat < Bays * 8; slat++)
            wall.Box(rib.WithAlpha(0.3f), new(slat * bay / 8, 0, 0.03f, Height));

        const float square = bay / 16;
        // Odd squares sit one row higher, giving a two-row chequer. Their even number, 128, lets
        // it run on across the seam.
        for (var i = 0; i < Bays * 16; i++)
            wall.Box(Color.White.WithAlpha(0.11f), new(i * square, 0.68f + i % 2 * square, square, square));

        wall.Box(Theme.Accent.WithAlpha(0.85f), new(0, 0.6f, WallLength, 0.035f));
        // Nine ribs for eight bays: the first and last straddle the picture's ends, and their
        // halves join where it repeats.
        for (var i = 0; i <= Bays; i++)
            wall.Box(rib, new(i * bay - 0.13f, 0, 0.26f, Height)).Box(glow, new(i * bay - 0.015f, 0.12f, 0.03f, 0.92f));

        // The upper wall fades into the plain colour that the floor mirrors above it.
        Wash(wall, SKShader.CreateLinearGradient(
            new(0, 0), new(0, Height), Shades(Showroom.TopOfWall.WithAlpha(0), Showroom.TopOfWall), [0.45f, 0.95f],
            SKShaderTileMode.Clamp));
        // Painted last so that the base strip runs unbroken over the ribs.
        wall.Box(rib, new(0, 0, WallLength, 0.07f)).Box(Color.Hex("c8ecff"), new(0, 0.07f, WallLength, 0.03f));
        return wall.ToPng();
    }

    private static SKColor[] Shades(params Color[] colors) => Array.ConvertAll(colors, color => Painting.ToSkia(color));

    /// <summary>
    /// Fills the whole canvas, so the gradient's own alpha decides what stays visible.
    /// </summary>
    private static void Wash(Painting wall, SKShader gradient)
    {
        using var paint = new SKPaint { Shader = gradient };
        wall.Canvas.DrawPaint(paint);
    }
}

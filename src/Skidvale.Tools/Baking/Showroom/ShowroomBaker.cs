using SkiaSharp;

namespace Skidvale.Tools.Baking;

/// <summary>Makes the garage's room: a round wall, the ceiling lights that cars mirror, and a few props.</summary>
public sealed class ShowroomBaker : IBaker
{
    private const float Radius = 11;
    private const float Height = 4.6f;
    private const int Sides = 48;
    private const int WallRepeats = 3;
    private const float WallLength = 2 * MathF.PI * Radius / WallRepeats;

    public string Name => "showroom";

    public void Bake(string contentFolder)
    {
        var file = new ModelFile()
            .Add("floor", new MeshBuilder().Lathe([new(Radius + 0.1f, 0), new(0, 0)], Sides))
            .Add("wall", Wall())
            .Add("ceiling", Ceiling());
        foreach (var (index, degrees) in ((float[])[8, 76, 142, 205, 262, 322]).Index())
        {
            var prop = index % 2 == 0 ? Tyres() : ToolChest();
            file.Add($"prop{index}", prop.Move(Vector3.Back * 7.2f).Turn(Vector3.Up, degrees));
        }

        SafeFile.Write(Path.Join(contentFolder, Showroom.ModelPath + ".glb"), file.ToBytes());
        SafeFile.Write(Path.Join(contentFolder, Showroom.WallPath + ".png"), WallPicture());
    }

    private static MeshBuilder Wall()
    {
        Corner[] Row(float up) =>
        [
            .. Enumerable.Range(0, Sides + 1).Select(i =>
            {
                var outwards = Quaternion.FromEuler(0, 360f * i / Sides, 0) * Vector3.Forward;
                var uv = new Vector2(WallRepeats * i / (float)Sides, float.Lerp(0.004f, 0.996f, up));
                return new Corner((outwards * Radius).WithY(up * Height), -outwards, uv, Color.White);
            }),
        ];
        return new MeshBuilder().Grid([Row(0), Row(1)]);
    }

    /// <summary>
    /// A broad ring of light, crisp at its outer edge and fading inwards: it draws one clean highlight along a body.
    /// </summary>
    private static MeshBuilder Ceiling()
    {
        var lights = new MeshBuilder().In(Color.Hex("252c3a")).Lathe([new(0, Height + 0.1f), new(Radius, Height + 0.1f)], Sides);
        var ring = new MeshBuilder().Lathe([new(2.2f, Height), new(5.5f, Height), new(8.5f, Height)], Sides);
        return lights.Add(ring.Paint(corner => Theme.Raised.LerpTo(Color.White, (corner.Position.Xz.Length() - 2.2f) / 5)));
    }

    private static byte[] WallPicture()
    {
        using var wall = new Painting(2048, 512, new Rect(0, 0, WallLength, Height));
        Color[] shades = [Color.Hex("22324e"), Color.Hex("141d30"), Color.Hex("0d1320"), Color.Hex("2a3448"), Showroom.TopOfWall];
        using var wash = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0), new(0, Height),
                Array.ConvertAll(shades, shade => Painting.ToSkia(shade)),
                [0, 0.18f, 0.5f, 0.75f, 1], SKShaderTileMode.Clamp),
        };
        wall.Canvas.DrawPaint(wash);
        for (var seam = 0; seam < 16; seam++)
            wall.Box(Color.Black.WithAlpha(0.35f), new(seam * WallLength / 16, 0, 0.025f, Height));

        void Light(Color color, params Vector2[] line)
        {
            for (var halo = 12; halo > 0; halo--)
                wall.Line(color.WithAlpha(0.014f), halo * 0.075f, line);
            wall.Line(color, 0.06f, line);
        }

        var cool = Color.Hex("8fb8e0");
        foreach (var x in (float[])[2.9f, 3.5f, 11.9f, 12.5f])
            Light(cool, new(x, 0.45f), new(x + 0.55f, 3.1f));

        Light(Theme.Cool, new(-1, 0.1f), new(WallLength + 1, 0.1f));
        foreach (var x in (float[])[7.95f, 19.4f])
            wall.Text(Color.Hex("1b263b"), "SKIDVALE", new(x, 1.35f), 0.95f);
        return wall.ToPng();
    }

    private static MeshBuilder Tyres()
    {
        var stacks = Finish.Rubber.Mesh();
        foreach (var (x, count) in ((float, int)[])[(-0.38f, 4), (0.36f, 2)])
        {
            for (var i = 0; i < count; i++)
            {
                Vector2[] section =
                    [new(0.29f, 0), new(0.33f, 0.04f), new(0.33f, 0.2f), new(0.29f, 0.24f), new(0.21f, 0.23f), new(0.2f, 0)];
                stacks.Lathe(section, 16, new(x + i % 2 * 0.03f, i * 0.24f, 0));
            }
        }

        return stacks;
    }

    private static MeshBuilder ToolChest()
    {
        var chest = new Finish("27324a", 0.6f).Mesh().Box(new(0, 0.5f, 0), new(1.2f, 0.8f, 0.5f));
        chest.Add(
            Finish.Plastic.Mesh().Box(new(0, 0.92f, 0), new(1.26f, 0.04f, 0.56f)).Box(new(0, 0.05f, 0), new(1.1f, 0.1f, 0.4f)));
        for (var drawer = 0; drawer < 5; drawer++)
            chest.Add(new Finish("7f8aa0", 0.8f).Mesh().Box(new(0, 0.22f + drawer * 0.145f, 0.26f), new(1.04f, 0.018f, 0.02f)));
        return chest;
    }
}

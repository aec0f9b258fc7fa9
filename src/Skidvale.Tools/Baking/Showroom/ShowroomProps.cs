/*
 * Assembles two showroom props, a pile of tyres and a tool chest, from boxes, rods and lathed
 * profiles. Each part takes its mesh from a finish and is merged into one builder, which the
 * caller is free to move and turn.
 */
namespace Skidvale.Tools.Baking;

/// <summary>What stands about in the showroom, each piece on the origin with its front towards +z.</summary>
public static class ShowroomProps
{
    private const float TyreWidth = 0.22f;

    private static readonly Finish Enamel = new("6e161c", 0.7f);
    private static readonly Finish Drawer = new("8e1e25", 0.8f);
    private static readonly Finish Steel = new("8d96a6", 0.8f, 0.4f);
    private static readonly Finish Marking = new("c99a1c", 0.1f);

    /// <summary>Two stacks, and a spare wheel that leans on them.</summary>
    public static MeshBuilder Tyres()
    {
        var stacks = new MeshBuilder();
        foreach (var (x, count) in ((float, int)[])[(-0.36f, 4), (0.34f, 3)])
        {
            // Tyres rise by exactly one width each, and every other one is shifted 0.025 so the
            // stack looks hand-piled.
            for (var i = 0; i < count; i++)
                stacks.Add(Tyre().Move(new(x + i % 2 * 0.025f, i * TyreWidth, 0)));
        }

        var rim = new RimModel(RimDesign.All[3]);
        // The wheel is turned and tilted about the origin before it moves. Moving first would
        // swing it away from the stacks.
        return stacks.Add(rim.Wheel().Add(rim.Centre()).Turn(Vector3.Up, 90).Turn(Vector3.Right, -12).Move(new(0, 0.33f, 0.42f)));
    }

    public static MeshBuilder ToolChest()
    {
        var chest = Enamel.Mesh().Box(new(0, 0.47f, 0), new(1.1f, 0.7f, 0.5f))
            .Add(Finish.Plastic.Mesh().Box(new(0, 0.84f, 0), new(1.16f, 0.04f, 0.56f)))
            .Add(Steel.Mesh().Rod(new(0.62f, 0.74f, -0.2f), new(0.62f, 0.74f, 0.2f), 0.016f, 0.016f, 6))
            .Add(Marking.Mesh().Rod(new(-0.36f, 0.86f, 0), new(-0.36f, 1.04f, 0), 0.06f, 0.06f, 10))
            .Add(Steel.Mesh().Box(new(0.18f, 0.92f, 0), new(0.42f, 0.12f, 0.2f)));
        foreach (var (x, width, count) in ((float, float, int)[])[(-0.19f, 0.64f, 4), (0.34f, 0.34f, 2)])
        {
            // Both columns fill the same 0.64: four drawers of 0.16 beside two of 0.32.
            var height = 0.64f / count;
            for (var i = 0; i < count; i++)
            {
                var top = 0.79f - i * height;
                // The face is 0.025 shorter than its slot, which leaves a gap between drawers. It
                // stands 0.015 proud of the chest's front at 0.25, and the handle starts where it
                // ends.
                chest.Add(Drawer.Mesh().Box(new(x, top - height / 2, 0.255f), new(width, height - 0.025f, 0.02f)));
                chest.Add(Steel.Mesh().Box(new(x, top - 0.045f, 0.275f), new(width * 0.8f, 0.022f, 0.02f)));
            }
        }

        var castors = Finish.Rubber.Mesh();
        // Only the castors at positive x are built here; mirroring supplies the other side.
        foreach (var z in (float[])[-0.18f, 0.18f])
            castors.Rod(new(0.42f, 0.06f, z), new(0.48f, 0.06f, z), 0.06f, 0.06f, 10);
        return chest.Add(castors.Mirror());
    }

    private static MeshBuilder Tyre()
    {
        Vector2[] section =
            [new(0.28f, 0), new(0.33f, 0.04f), new(0.33f, 0.18f), new(0.28f, TyreWidth), new(0.21f, 0.21f), new(0.2f, 0)];
        // The stripe's radius of 0.333 lifts it just off the tread at 0.33, so the two surfaces
        // don't flicker.
        return new Finish("26282d", 0.35f).Mesh().Lathe(section, 20)
            .Add(Marking.Mesh().Lathe([new(0.333f, 0.102f), new(0.333f, 0.118f)], 20));
    }
}

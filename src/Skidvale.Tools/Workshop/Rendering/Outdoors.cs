/*
 * Makes the parts of an outdoor scene, each method adding new objects and returning the one a
 * caller goes on to change. Nothing is remembered between calls, so a second call of BuildField
 * would add a second sun and ground. AddMainCamera is AddCamera plus the main tag; further cameras
 * should come from AddCamera, to leave one main camera.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>A sunny field for workshop scenes to stand in.</summary>
public static class Outdoors
{
    private const float FieldSize = 1200;
    private const float TileSize = 8;

    /// <summary>Adds the sun, the air and a chequered ground at height 0, and returns the ground.</summary>
    public static SceneObject BuildField()
    {
        var sun = new SceneObject("Sun") { Transform = { Euler = new Vector3(24, 205, 0) } };
        sun.Add(new Light());
        // The fog is full at 600, the distance from the middle of the field to its edge.
        sun.Add(new Atmosphere { FogStart = 20, FogEnd = FieldSize / 2 });

        var ground = new SceneObject("Ground") { Layer = Layers.Ground };
        // Two high and centred one below the object, so its top is at height 0, level with the
        // drawn plane.
        ground.Add(new BoxCollider { Size = new Vector3(FieldSize, 2, FieldSize), Centre = Vector3.Down });
        // 1200 / 8 gives 150 repeats each way.
        var material = CommonMaterials.Lit(Color.White, Chequers()).Set("_Tiling", new Vector2(FieldSize / TileSize));
        ground.Add(new MeshRenderer { Mesh = Primitives.Plane(FieldSize, cells: 48), Material = material });
        return ground;
    }

    public static Camera AddCamera(string name, Vector3 position, Vector3 lookAt)
    {
        var holder = new SceneObject(name) { Transform = { Position = position } };
        holder.Transform.LookAt(lookAt);
        holder.Add(new Sky { Material = Skies.Over("alpine") });
        return holder.Add(new Camera());
    }

    public static Camera AddMainCamera(Vector3 position, Vector3 lookAt)
    {
        var camera = AddCamera("Main Camera", position, lookAt);
        camera.Owner.Tag = Camera.MainTag;
        return camera;
    }

    public static SceneObject AddShape(string name, Mesh mesh, Material material, Vector3 position)
    {
        var shape = new SceneObject(name) { Transform = { Position = position } };
        shape.Add(new MeshRenderer { Mesh = mesh, Material = material });
        return shape;
    }

    private static Texture Chequers()
    {
        const int size = 128;
        var texture = new Texture(size, size);
        // A fixed seed, so the grain is the same on each run.
        var dice = new Dice(1);
        for (var i = 0; i < size * size; i++)
        {
            // Light where column and row are both in the first half or both in the second: pixel 0
            // is light, pixel 64 (column 64, row 0) is dark.
            var light = i % size < size / 2 == i / size < size / 2;
            texture.Pixels[i] = Color.Hex(light ? "7fae4e" : "6c9c43").Shaded(dice.Range(0.96f, 1.04f));
        }
        return texture;
    }
}

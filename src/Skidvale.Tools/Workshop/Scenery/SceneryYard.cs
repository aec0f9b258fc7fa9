using Skidvale.Tools.Baking;

namespace Skidvale.Tools.Workshop;

/// <summary>What the scenery's workshop scenes share: a field with solid ground, and the regions' templates.</summary>
public static class SceneryYard
{
    public static Camera Build(Vector3 cameraPosition, Vector3 lookAt)
    {
        Outdoors.BuildField();
        return Outdoors.AddMainCamera(cameraPosition, lookAt);
    }

    /// <summary>An alpine template, such as "fleur_lupin", with its atlas on its material.</summary>
    public static Template Alpine(string category, string name)
    {
        var world = Resources.RequireJson<WorldSpawnData>(WorldSpawnData.PathOf("alpine"));
        var template = world.LoadTemplates($"{RoadsideBaker.Folder}/{category}").First(found => found.Name == $"alpine_{name}");
        world.ApplyAtlases(
            Resources.Require<Material>(SceneryResources.FoliagePath),
            Resources.Require<Material>(SpawnManager.OpaqueMaterialPath));
        return template;
    }

    /// <summary>A red ball that stands in for the player's car.</summary>
    public static SceneObject AddWalker(Vector3 position)
    {
        var walker = Outdoors.AddShape("Walker", Primitives.Sphere(1), CommonMaterials.Lit(Color.Red), position);
        walker.Add(new Body { Kinematic = true });
        return walker;
    }

    /// <summary>Gives the walker a trigger by which some kind of detail notices it.</summary>
    public static SceneObject AddActivator(SceneObject walker, string tag)
    {
        var activator = walker.AddChild(tag);
        activator.Tag = tag;
        activator.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        return activator;
    }

    public static SceneObject AddZone(string name, Vector3 position, float size)
    {
        var zone = new SceneObject(name) { Transform = { Position = position } };
        zone.Add(new BoxCollider { Size = new Vector3(size), IsTrigger = true });
        return zone;
    }

    /// <summary>An emitter that makes no particles by itself, and whose particles stay where they are put.</summary>
    public static ParticleEmitter AddStillParticles(string name, Color color, float size) => new SceneObject(name).Add(
        new ParticleEmitter
        {
            Material = CommonMaterials.Particles(),
            Emitting = false,
            Lifetime = float.PositiveInfinity,
            Speed = 0,
            Size = size,
            Color = color,
        });
}

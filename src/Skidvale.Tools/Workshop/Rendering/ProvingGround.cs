namespace Skidvale.Tools.Workshop;

/// <summary>Every service of the engine at work in one scene.</summary>
public sealed class ProvingGround : IWorkshopScene
{
    public string Name => "proving-ground";
    public string Description => "Drive a buggy with the arrow keys; every widget, script and sound of the engine";

    public void Build()
    {
        Outdoors.BuildField();
        Outdoors.AddMainCamera(new Vector3(0, 2, -7), new Vector3(0, 2, 0));
        Outdoors.AddCamera("Above", new Vector3(0, 9, -7), Vector3.Zero).Viewport = new Rect(0.73f, 0.7f, 0.25f, 0.27f);
        Outdoors.AddShape("Ball", Primitives.Sphere(1), CommonMaterials.Glossy(Color.Red, 1), new Vector3(3, 1, 0));
        Outdoors.AddShape("Box", Primitives.Cube(Vector3.One), CommonMaterials.Lit(Color.White), new Vector3(-3, 0.5f, 0));
        var c = Outdoors.AddShape("C", Primitives.Cylinder(), CommonMaterials.Lit(Color.Yellow), new Vector3(0, 0.5f, 0));
        c.Add(new ParticleEmitter { Material = CommonMaterials.Particles(), Rate = 30, Spread = 180, Speed = 2 });
    }
}

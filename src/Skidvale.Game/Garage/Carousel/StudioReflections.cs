namespace Skidvale.Game.Garage;

/// <summary>Photographs the empty showroom once, for paint, glass and chrome to mirror.</summary>
public sealed class StudioReflections : Component
{
    private const string CubeName = "_Cube";

    private readonly CubeTexture cube = new(256);

    /// <summary>Before the cars are brought in.</summary>
    public override int Order => -2;

    protected override void OnFirstFrame()
    {
        var camera = Owner.AddChild("reflection camera", Vector3.Up)
            .Add(new Camera { Enabled = false, Clear = CameraClear.Color, Background = Theme.Ink, Fog = false });
        camera.RenderCube(cube);
        Shader.Globals.Set(CubeName, cube);
    }

    protected override void OnDestroy()
    {
        Shader.Globals.Set(CubeName, (TextureBase?)null);
        cube.Release();
    }
}

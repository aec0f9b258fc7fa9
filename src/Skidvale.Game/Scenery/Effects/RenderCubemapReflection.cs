namespace Skidvale.Game.Scenery;

/// <summary>Keeps a cube of the surroundings fresh for the materials below it that mirror "_Cube".</summary>
public sealed class RenderCubemapReflection : Component
{
    private const string CubeName = "_Cube";
    private const float RefreshSeconds = 0.1f;

    /// <summary>The six faces are drawn over three frames, so that no one frame pays for them all.</summary>
    private const int FacesAFrame = 2;

    private const int Faces = 6;

    public int cubemapSize = 128;
    public float nearClip = 0.01f;
    public float farClip = 500f;
    public required LayerMask layerMask;

    /// <summary>Metres above the object from which the surroundings are seen.</summary>
    public float height;

    private Camera? cam;
    private CubeTexture? rtex;
    private Routine? cr;
    private Material[] mirroring = [];

    private IEnumerable<Material> MirroringMaterials =>
        GetAllInChildren<Renderer>().SelectMany(renderer => renderer.Materials).Where(material => material.Has(CubeName));

    /// <summary>Draws the faces that the six-bit mask names.</summary>
    public void UpdateCubemap(int faceMask)
    {
        cam ??= CreateCamera();
        if (rtex is null)
        {
            rtex = new CubeTexture(cubemapSize);
            mirroring = [.. MirroringMaterials];
            foreach (var material in mirroring)
                material.Set(CubeName, rtex);
        }

        cam.Require<Sky>().Material = Camera.Main?.Get<Sky>()?.Material;
        cam.Transform.Position = Transform.Position + Vector3.Up * height;
        cam.RenderCube(rtex, faceMask);
    }

    protected override void OnFirstFrame()
    {
        UpdateCubemap(CubeTexture.AllFaces);
        cr = Run(Refresh());
    }

    protected override void OnDisable()
    {
        cr?.Stop();
        cam.Live?.Owner.Destroy();
        rtex?.Release();

        // Some of the materials are shared, and go on into other scenes.
        foreach (var material in mirroring)
            material.Set(CubeName, (TextureBase?)null);
        (cam, rtex) = (null, null);
    }

    private Camera CreateCamera()
    {
        var holder = Owner.AddChild("CubemapCamera");
        holder.Add(new Sky());
        return holder.Add(new Camera { Enabled = false, Layers = layerMask, Near = nearClip, Far = farClip });
    }

    // Every tenth of a second, as ever, but spread over the frames that follow.
    private IEnumerator<Wait> Refresh()
    {
        var spent = 0f;
        while (true)
        {
            yield return Wait.Seconds(Math.Max(0, RefreshSeconds - spent));
            var started = Time.Now;
            for (var face = 0; face < Faces; face += FacesAFrame)
            {
                if (face > 0)
                    yield return Wait.Frame;
                UpdateCubemap(((1 << FacesAFrame) - 1) << face);
            }

            spent = Time.Now - started;
        }
    }
}

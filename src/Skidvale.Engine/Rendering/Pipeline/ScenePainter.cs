namespace Skidvale.Engine.Rendering;

/// <summary>
/// Draws one view of the scene into the current target: solid things, the sky, projectors, then see-through things.
/// </summary>
internal sealed class ScenePainter(IGraphicsDevice device)
{
    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    private readonly VisibleSet visible = new();
    private readonly SkyDome dome = new();

    private bool gathered;

    public FrameCounts Counts { get; set; }

    /// <summary>
    /// For a camera that draws only on change: gathers what it sees and tells whether its target still shows it. If not,
    /// <see cref="Paint"/> draws what was gathered.
    /// </summary>
    public bool StillShows(Camera camera, in View view, PixelArea area)
    {
        visible.Gather(view, camera.Layers);
        gathered = !camera.KeptPicture.StillShows(camera, view, area, visible.Renderers);
        if (!gathered)
            visible.Clear();

        return !gathered;
    }

    public void Paint(Camera camera, in View view, PixelArea area)
    {
        var sky = camera.Clear == CameraClear.Sky && camera.Get<Sky>() is { Enabled: true } found ? found.Material : null;
        device.Clear(sky is null && camera.ClearsColor ? camera.Background : null, depth: camera.Clear != CameraClear.Nothing);
        SceneUniforms.Set(view, camera.Fog);
        if (!gathered)
            visible.Gather(view, camera.Layers);
        gathered = false;

        var items = visible.Items;
        var next = 0;
        for (; next < items.Length && items[next].Queue <= RenderQueue.LastSolid; next++)
            Draw(items[next], camera, view);

        if (sky is not null)
            Draw(new DrawCall(dome.Mesh, sky, Matrix4x4.Identity) { Mirrored = view.UpsideDown }, dome.SeenFrom(view));

        foreach (var projector in RenderWorld.Projectors)
        {
            if (camera.ReplacementShader is null && camera.Layers.Contains(projector.Owner.Layer))
                Project(projector, view, area);
        }

        device.SetClip(area);
        for (; next < items.Length; next++)
            Draw(items[next], camera, view);

        visible.Clear();
    }

    public void Draw(in DrawCall call, ReadOnlySpan<IndexRange> ranges)
    {
        var indices = 0;
        foreach (var range in ranges)
            indices += range.Count;

        if (indices > 0)
        {
            Counts = new FrameCounts(Counts.Draws + 1, Counts.Triangles + indices / 3);
            device.Draw(call, ranges);
        }
    }

    private static DrawCall CallFor(in VisibleSet.Seen target, Material material, in View view) =>
        new(target.Mesh, material, target.Placement) { Mirrored = target.Placement.GetDeterminant() < 0 != view.UpsideDown };

    private void Draw(in VisibleSet.Item item, Camera camera, in View view)
    {
        ref readonly var target = ref visible.Renderers[item.Renderer];
        var call = CallFor(target, item.Material, view);
        if (camera.ReplacementShader is { } replacement)
        {
            if (camera.ReplacementKeyword != "" && !item.Material.HasKeyword(camera.ReplacementKeyword))
                return;

            call = call with { Shader = replacement };
        }

        Draw(call, visible.RangesOf(target, item.SubMesh, nearFirst: item.Queue <= RenderQueue.LastSolid));
    }

    private void Project(Projector projector, in View view, PixelArea area)
    {
        var beam = projector.View;
        if (projector.Material is not { } material || Footprint(beam, view, area) is not { IsEmpty: false } footprint)
            return;

        device.SetClip(footprint);
        material.Set("_Projector", beam.WorldToClip * ClipToTexture);
        foreach (ref readonly var target in visible.Renderers)
        {
            if (target.Renderer is MeshRenderer { Material: null or { Queue: <= RenderQueue.LastSolid } }
                && projector.Receivers.Contains(target.Renderer.Owner.Layer) && beam.Sees(target.Box))
            {
                for (var i = 0; i < target.Mesh.SubMeshes.Length; i++)
                    Draw(CallFor(target, material, view), visible.RangesOf(target, i, nearFirst: true, beam));
            }
        }
    }

    // The part of the picture that a beam can touch. Without it a car's shadow would shade every pixel of the road again.
    private static PixelArea Footprint(in View beam, in View view, PixelArea area)
    {
        Matrix4x4.Invert(beam.WorldToClip, out var beamToWorld);
        var beamToClip = beamToWorld * view.WorldToClip;
        var (min, max, behind) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0);
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One, beamToClip);
            var spot = corner.AsVector2() / corner.W * 0.5f + new Vector2(0.5f);
            (min, max) = (Vector2.Min(min, spot), Vector2.Max(max, spot));
            behind += corner.W <= 0 ? 1 : 0;
        }

        return behind switch
        {
            0 => area.Part(min, max),
            8 => default,
            _ => area,
        };
    }
}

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
        Matrix4x4.Invert(beam.WorldToClip, out var beamToWorld);
        var footprint = Covering(beamToWorld * view.WorldToClip, area);
        if (projector.Material is not { } material || footprint.IsEmpty)
            return;

        material.Set("_Projector", beam.WorldToClip * ClipToTexture);
        foreach (ref readonly var target in visible.Renderers)
        {
            if (target.Renderer is MeshRenderer { Material: null or { Queue: <= RenderQueue.LastSolid } }
                && projector.Receivers.Contains(target.Renderer.Owner.Layer) && beam.Sees(target.Box))
            {
                for (var i = 0; i < target.Mesh.SubMeshes.Length; i++)
                {
                    var ranges = visible.RangesOf(target, i, nearFirst: true, beam);
                    if (Reach(visible.RangesBox, beamToWorld, view, area).Within(footprint) is { IsEmpty: false } reach)
                    {
                        device.SetClip(reach);
                        Draw(CallFor(target, material, view), ranges);
                    }
                }
            }
        }
    }

    // The part of the picture where the beam meets what is drawn, from a box in the beam's space cut to the beam. The whole
    // beam's footprint would have a car's shadow shade every pixel of the road again, and a shadow that reaches far along the
    // light the whole of a hillside.
    private static PixelArea Reach(in Bounds inBeam, in Matrix4x4 beamToWorld, in View view, PixelArea area)
    {
        var (min, max) = (Vector3.Max(inBeam.Min, -Vector3.One), Vector3.Min(inBeam.Max, Vector3.One));
        if (!Vector3.LessThanOrEqualAll(min, max))
            return default;

        var boxToBeam = Matrix4x4.CreateScale((max - min) / 2) * Matrix4x4.CreateTranslation((min + max) / 2);
        return Covering(boxToBeam * beamToWorld * view.WorldToClip, area);
    }

    // The pixels of the area that the cube from -1 to 1, taken into clip space, can fall on. Its part beyond the near plane is
    // cut off first, so that a box around a camera still gives a tight area.
    private static PixelArea Covering(in Matrix4x4 cubeToClip, PixelArea area)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One, cubeToClip);

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            var (corner, inFront) = (corners[i], corners[i].Z + corners[i].W);
            if (inFront >= 0)
                Include(corner, ref min, ref max);

            // Each edge once, from the corner with the lower number.
            for (var axis = 1; axis < corners.Length; axis <<= 1)
            {
                var other = corners[i | axis];
                var otherInFront = other.Z + other.W;
                if ((i & axis) == 0 && inFront >= 0 != otherInFront >= 0)
                    Include(Vector4.Lerp(corner, other, inFront / (inFront - otherInFront)), ref min, ref max);
            }
        }

        return min.X > max.X ? default : area.Part(min, max);
    }

    private static void Include(Vector4 corner, ref Vector2 min, ref Vector2 max)
    {
        var spot = corner.AsVector2() / corner.W * 0.5f + new Vector2(0.5f);
        (min, max) = (Vector2.Min(min, spot), Vector2.Max(max, spot));
    }
}

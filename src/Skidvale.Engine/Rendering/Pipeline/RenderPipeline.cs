/*
 * Draws the cameras by DrawOrder, unless a curtain is up, then the interface over them. A camera
 * paints straight onto its target, or into a pooled buffer that ApplyEffects then brings to the
 * target. Cameras, blits and the interface reach the screen through Aim, which uses screenStarted
 * to wipe it at most once a frame. Draws made through painter add up in its Counts, which
 * DrawFrame moves to LastFrame at its end. RenderCube and WarmUp go around viewports, effects and
 * camera events.
 */
namespace Skidvale.Engine.Rendering;

/// <summary>Takes each camera's picture through its buffers and effects to its target.</summary>
internal sealed class RenderPipeline(IGraphicsDevice device)
{
    /// <summary>
    /// The place in this list is both the bit in RenderCube's faces and the face number given to
    /// SetTarget, so the order matters. The vertical faces need an up other than Y, which would lie
    /// along their forward.
    /// </summary>
    private static readonly (Vector3 Forward, Vector3 Up)[] CubeFaces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    private readonly ScenePainter painter = new(device);
    private readonly InterfacePainter interfacePainter = new(device);
    private readonly BufferPool buffers = new();
    private readonly Mesh screenQuad = Primitives.Quad(2, 2);
    private readonly List<Camera> cameras = [];
    private Material? copy;

    // While a camera's effects run, drawing to its target means drawing to its viewport.
    private (RenderTexture? Target, PixelArea Area)? finishing;
    private bool screenStarted;

    public IGraphicsDevice Device => device;

    public FrameCounts LastFrame { get; private set; }

    public void DrawFrame()
    {
        screenStarted = false;
        if (RenderWorld.Curtains.Count == 0)
            RenderCameras();

        // If a curtain or a lack of cameras has left the screen untouched, this wipes it before
        // the interface is drawn; otherwise it only sets the target.
        Aim(null, PixelArea.Of(null), coversIt: false);
        interfacePainter.Paint(UiSystem.Draw());
        buffers.EndFrame();
        (LastFrame, painter.Counts) = (painter.Counts, default);
    }

    public void Render(Camera camera)
    {
        try
        {
            // Raised before Target and Viewport are read, so a handler can still change them for
            // this picture.
            camera.RaiseRendering();
            var area = PixelArea.Of(camera.Target).Part(camera.Viewport.Min, camera.Viewport.Max);
            if (!area.IsEmpty)
                Render(camera, area);

            camera.RaiseRendered();
        }
        catch (Exception exception)
        {
            Log.Error($"The camera \"{camera.Owner.Name}\" failed.", exception);
        }
    }

    public void RenderCube(Camera camera, CubeTexture cube, int faces)
    {
        for (var face = 0; face < CubeFaces.Length; face++)
        {
            // Bit n stands for face n: faces = 5, binary 101, draws faces 0 and 2, +X and +Y.
            if ((faces >> face & 1) != 0)
            {
                // The rows of a cube's faces start at the top.
                var rotation = Quaternion.Looking(CubeFaces[face].Forward, CubeFaces[face].Up);
                var view =
                    View.Perspective(camera.Transform.Position, rotation, 90, 1, camera.Near, camera.Far, upsideDown: true);
                device.SetTarget(cube, PixelArea.Of(cube), face);
                painter.Paint(camera, view, PixelArea.Of(cube));
            }
        }
    }

    public void WarmUp(Camera camera)
    {
        var renderers = Scene.FindAll<Renderer>(includeInactive: true);
        var meshes = renderers.Select(renderer => renderer.DrawnMesh).OfType<Mesh>().Distinct().ToList();
        Parallel.ForEach(meshes, mesh => _ = mesh.Clusters);
        foreach (var emitter in renderers.OfType<ParticleEmitter>())
            emitter.Reserve();

        // Drivers compile for the kind of target too, so this goes where the camera will draw over it.
        device.SetTarget(camera.Target, PixelArea.Of(camera.Target));
        // Holds each draw to one pixel, so that next to nothing is shaded. The draws go straight
        // to the device and stay out of the frame counts.
        device.SetClip(new PixelArea(0, 0, 1, 1));
        foreach (var renderer in renderers.DistinctBy(renderer => renderer.Material))
        {
            var mesh = renderer.DrawnMesh is { TriangleCount: > 0 } own ? own : screenQuad;
            foreach (var material in renderer.Materials)
                device.Draw(new DrawCall(mesh, material, Matrix4x4.Identity), [new IndexRange(0, 3)]);
        }

        // The first dust of a race would otherwise send the driver new meshes.
        foreach (var emitter in renderers.OfType<ParticleEmitter>())
        {
            if (emitter.Material is { } material)
                device.Draw(new DrawCall(emitter.Quads, material, Matrix4x4.Identity), [new IndexRange(0, 3)]);
        }

        foreach (var projector in Scene.FindAll<Projector>(includeInactive: true))
        {
            if (projector.Material is { } material)
                device.Draw(new DrawCall(screenQuad, material, Matrix4x4.Identity), [new IndexRange(0, 3)]);
        }
    }

    public void Blit(TextureBase? source, RenderTexture? destination, Material? material, int pass)
    {
        material ??= copy ??= new Material("copy");
        if (source is not null)
        {
            // Both values stay set on the material after the call. A source of 200 by 100 gives a
            // _TexelSize of (0.005, 0.01).
            material.MainTexture = source;
            material.Set("_TexelSize", Vector2.One / new Vector2(source.Width, source.Height));
        }

        DrawInto(destination, screenQuad, Matrix4x4.Identity, material, pass);
    }

    public void DrawInto(RenderTexture? destination, Mesh mesh, Matrix4x4 placement, Material material, int pass)
    {
        // The last effect draws to the camera's own target and must keep to its viewport; other
        // destinations are filled whole.
        var area = finishing is { } current && current.Target == destination ? current.Area : PixelArea.Of(destination);
        Aim(destination, area, coversIt: material.Blend == Blend.Opaque);
        painter.Draw(new DrawCall(mesh, material, placement) { Pass = pass, Flat = true }, mesh.SubMeshes);
    }

    private static int NextEffect(Camera camera, int after)
    {
        for (var i = after + 1; i < RenderWorld.Effects.Count; i++)
        {
            if (RenderWorld.Effects[i].Owner == camera.Owner && RenderWorld.Effects[i].NeedsPass)
                return i;
        }

        return -1;
    }

    private void RenderCameras()
    {
        foreach (var camera in RenderWorld.Cameras)
        {
            // Inserting from the back keeps cameras of equal DrawOrder in their listed order:
            // orders 0, 1, 0 are drawn as first, third, second.
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].DrawOrder > camera.DrawOrder)
                place--;

            cameras.Insert(place, camera);
        }

        foreach (var camera in cameras)
            Render(camera);

        cameras.Clear();
    }

    private void Render(Camera camera, PixelArea area)
    {
        var effect = NextEffect(camera, -1);
        var samples = camera.Target?.Samples ?? Graphics.Samples;
        // A target texture brings its own samples, so scale and samples call for a buffer only on
        // the screen.
        var needsBuffer = effect >= 0 || camera.Target is null && (Graphics.ResolutionScale < 1 || samples > 1);
        // A camera that does not clear colour draws over what its target already holds, which a
        // fresh buffer would lack, so it goes straight there, without effects.
        if (!needsBuffer || !camera.ClearsColor)
        {
            Aim(camera.Target, area, camera.ClearsColor);
            // When StillShows returns false, it leaves what it gathered for the next Paint, so no
            // other view may be painted in between.
            if (camera is not { DrawsOnChange: true, Target: not null } || !painter.StillShows(camera, camera.View, area))
                painter.Paint(camera, camera.View, area);
            return;
        }

        var (width, height) = camera.Target is null ? Graphics.Scaled(area.Width, area.Height) : (area.Width, area.Height);
        var picture = buffers.Take(width, height, depth: true, samples);
        device.SetTarget(picture, PixelArea.Of(picture));
        painter.Paint(camera, camera.View, PixelArea.Of(picture));
        finishing = (camera.Target, area);
        try
        {
            ApplyEffects(camera, effect, picture);
        }
        finally
        {
            // Reset after a failure too, or later draws into this target would be held to a stale
            // viewport.
            finishing = null;
        }
    }

    /// <summary>
    /// Takes over picture and returns it to the pool once it has been read. With two effects, the
    /// first writes into result, the second takes result to the camera's target, and then result
    /// and picture go back, in that order.
    /// </summary>
    private void ApplyEffects(Camera camera, int effect, RenderTexture picture)
    {
        if (effect < 0)
        {
            Blit(picture, camera.Target, null, 0);
        }
        else if (NextEffect(camera, effect) is >= 0 and var next)
        {
            var result = buffers.Take(picture.Width, picture.Height, depth: false);
            RenderWorld.Effects[effect].Apply(picture, result);
            ApplyEffects(camera, next, result);
        }
        else
        {
            RenderWorld.Effects[effect].Apply(picture, camera.Target);
        }

        buffers.Return(picture);
    }

    // The screen is wiped once a frame, unless the first thing drawn on it covers it anyway.
    private void Aim(RenderTexture? target, PixelArea area, bool coversIt)
    {
        if (target is null && !screenStarted)
        {
            screenStarted = true;
            // A camera on the left half of a screen 1920 wide covers only 960 pixels of it, so the
            // whole screen is blackened first, even if coversIt is true.
            if (!coversIt || area != PixelArea.Of(null))
            {
                device.SetTarget(null, PixelArea.Of(null));
                device.Clear(Color.Black, depth: true);
            }
        }

        device.SetTarget(target, area);
    }
}

namespace Skidvale.Engine.Rendering;

/// <summary>
/// What a camera that draws only on change drew last: its view and settings, and each renderer that it saw with its mesh and
/// place. A picture of things that stand still is then drawn once, not every frame.
/// </summary>
internal sealed class KeptPicture
{
    private readonly List<Entry> seen = [];
    private Settings settings;
    private bool drawn;

    /// <summary>Whether the camera would draw the same picture as last time; when not, this one is remembered.</summary>
    public bool StillShows(Camera camera, in View view, PixelArea area, ReadOnlySpan<VisibleSet.Seen> renderers)
    {
        var now = new Settings(
            view.WorldToClip, area, camera.Target?.DeviceCopy, camera.Clear, camera.Background, camera.Fog,
            camera.ReplacementShader, camera.ReplacementKeyword);
        if (drawn && now == settings && renderers.Length == seen.Count)
        {
            var same = true;
            for (var i = 0; i < renderers.Length && same; i++)
                same = seen[i] == Entry.Of(renderers[i]);
            if (same)
                return true;
        }

        (settings, drawn) = (now, true);
        seen.Clear();
        foreach (ref readonly var renderer in renderers)
            seen.Add(Entry.Of(renderer));
        return false;
    }

    private readonly record struct Settings(
        Matrix4x4 WorldToClip, PixelArea Area, object? Target, CameraClear Clear, Color Background, bool Fog, Shader? Replacement,
        string ReplacementKeyword);

    private readonly record struct Entry(Renderer Renderer, Mesh Mesh, int Version, Matrix4x4 Placement, Material[] Materials)
    {
        public static Entry Of(in VisibleSet.Seen seen) =>
            new(seen.Renderer, seen.Mesh, seen.Mesh.Version, seen.Placement, seen.Renderer.Materials);
    }
}

/*
 * Copies the whole draw list into one reused mesh, then draws it batch by batch, each with its own
 * texture and clip. Batches go out in list order without depth, so later ones cover earlier ones.
 */
namespace Skidvale.Engine.Rendering;

/// <summary>Draws the interface's triangles over the screen.</summary>
internal sealed class InterfacePainter(IGraphicsDevice device)
{
    private readonly Mesh mesh = new() { Name = "interface", ChangesOften = true };
    private Material? material;

    public void Paint(UiDrawList list)
    {
        if (list.Indices.IsEmpty)
            return;

        Fill(list);
        material ??= new Material("interface") { Blend = Blend.Alpha };
        material.Set("_ScreenSize", Screen.Size);
        foreach (var batch in list.Batches)
        {
            material.MainTexture = batch.Texture;
            // The clip is divided by the screen size to become a share of the screen: 480 of 1920
            // is 0.25. Each batch sets it anew, because a clip lasts until the next one.
            device.SetClip(PixelArea.Of(null).Part(batch.Clip.Min / Screen.Size, batch.Clip.Max / Screen.Size));
            device.Draw(
                new DrawCall(mesh, material, Matrix4x4.Identity) { Flat = true }, [new(batch.FirstIndex, batch.IndexCount)]);
        }
        material.MainTexture = null;

        // With no interface the player could neither be told of the fault nor leave the game.
        if (material.Shader.Fault is { } fault)
            throw fault;
    }

    private void Fill(UiDrawList list)
    {
        var vertices = list.Vertices;
        if (mesh.Positions.Length < vertices.Length)
        {
            // Twice the need, so that an interface that grows a little each frame does not
            // allocate each time.
            var room = vertices.Length * 2;
            (mesh.Positions, mesh.Uv, mesh.Colors) = (new Vector3[room], new Vector2[room], new Color32[room]);
        }
        if (mesh.Indices.Length < list.Indices.Length)
            mesh.Indices = new int[list.Indices.Length * 2];

        for (var i = 0; i < vertices.Length; i++)
            (mesh.Positions[i], mesh.Uv[i], mesh.Colors[i]) =
                (new Vector3(vertices[i].Position, 0), vertices[i].Uv, vertices[i].Color);
        // Copied in unchanged order, since each batch's FirstIndex counts from the start of this
        // list.
        list.Indices.CopyTo(mesh.Indices);
        mesh.UseFirst(vertices.Length, list.Indices.Length);
    }
}

/*
 * Turns an emitter's live particles into one mesh, four vertices and six indices to each. Texture
 * coordinates and indices are the same for every quad, so Allocate writes them once, while Fill
 * rewrites centres, corner offsets and colours. The arrays only grow, and UseFirst limits the mesh
 * to the part in use.
 */
namespace Skidvale.Engine.Rendering;

/// <summary>
/// An emitter's particles as quads. All four corners stand at the particle's centre; the shader spreads them towards the camera
/// by the offsets in the second texture coordinates.
/// </summary>
internal sealed class ParticleMesh
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    public Mesh Mesh { get; } = new() { Name = "particles", ChangesOften = true };

    public void Fill(ParticleEmitter emitter)
    {
        if (Mesh.Positions.Length < emitter.Count * 4)
            Allocate(Math.Max(emitter.Capacity, emitter.Count));

        var (vertex, widest) = (0, 0f);
        foreach (ref readonly var particle in emitter.Particles)
        {
            // An infinite lifetime gives 0, so such a particle keeps its birth colour and width.
            var life = particle.Lifetime > 0 ? particle.Age / particle.Lifetime : 0;
            var color = particle.Color.LerpTo(particle.Color * emitter.EndTint, life);
            // With a FadeIn of 0.2, a life of 0.05 shows a quarter of the alpha. A FadeIn of 0
            // never gets as far as the division.
            Color32 shown = life < emitter.FadeIn ? color with { A = color.A * life / emitter.FadeIn } : color;
            var size = particle.Size * float.Lerp(1, emitter.Growth, life);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            widest = Math.Max(widest, size);
            foreach (var corner in Corners)
            {
                var (x, y) = ((corner.X - 0.5f) * size, (corner.Y - 0.5f) * size);
                Mesh.Positions[vertex] = particle.Position;
                Mesh.Uv2[vertex] = new Vector2(x * cos - y * sin, x * sin + y * cos);
                Mesh.Colors[vertex++] = shown;
            }
        }

        // This holds only the centres, so it is grown to allow for corners that reach about 0.71
        // of a width further out.
        var box = Bounds.Of(Mesh.Positions.AsSpan(0, vertex));
        Mesh.FixedBounds = box.Grown(widest);
        Mesh.UseFirst(vertex, emitter.Count * QuadIndices.Length);
    }

    public void Reserve(int quads)
    {
        if (Mesh.Positions.Length < quads * 4)
            Allocate(quads);
    }

    private void Allocate(int quads)
    {
        Mesh.Positions = new Vector3[quads * 4];
        Mesh.Uv2 = new Vector2[quads * 4];
        Mesh.Colors = new Color32[quads * 4];
        Mesh.Uv = [.. Enumerable.Range(0, quads * 4).Select(i => Corners[i % 4])];
        // Index 7 belongs to quad 1: 7 / 6 * 4 + QuadIndices[1] = 5.
        Mesh.Indices = [.. Enumerable.Range(0, quads * 6).Select(i => i / 6 * 4 + QuadIndices[i % 6])];
    }
}

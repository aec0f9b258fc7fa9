namespace Skidvale.Game.Garage;

/// <summary>Projects decals into a renderer's texture. It works on a copy, since a texture may be shared.</summary>
public sealed class DecalPainter
{
    private Texture? worked;
    private Texture? recorded;

    /// <summary>A square decal, thrown along the forward axis of a pose onto the faces that look at it.</summary>
    public readonly record struct Stamp(Texture decal, Vector3 position, Quaternion rotation, float width);

    /// <summary>The file is named after the renderer's object, which for a car's body is the car's identifier.</summary>
    public static void Write(MeshRenderer target)
    {
        if (target.Material?.MainTexture is Texture texture)
            PaintedFile.Write(target.Owner.Name, texture);
    }

    public void Paint(MeshRenderer target, Stamp stamp, Color color) =>
        Apply(target, stamp, (_, paint, decal) => ImageHelper.Over(paint, decal * color));

    /// <summary>Brings back what was recorded, or else what was there before the first decal.</summary>
    public void Restore(MeshRenderer target, Stamp stamp, float strength) =>
        Apply(target, stamp, (pixel, paint, decal) => paint.LerpTo(recorded?.Pixels[pixel] ?? paint, decal.A * strength));

    public void Record(MeshRenderer target) => recorded = WorkOn(target)?.Copy();

    private Texture? WorkOn(MeshRenderer target)
    {
        if (target.OwnMaterial.MainTexture is not Texture worn)
            return null;

        if (worn != worked)
            (recorded, target.OwnMaterial.MainTexture) = (worn, worked = worn.Copy());
        return worked;
    }

    private void Apply(MeshRenderer target, Stamp stamp, Func<int, Color, Color, Color> mix)
    {
        if (WorkOn(target) is not { } texture || target.Mesh is not { } mesh)
            return;

        var (toStamp, size) = (stamp.rotation.Inverted, new Vector2(texture.Width, texture.Height));
        var onDecal = Array.ConvertAll(mesh.Positions, point =>
            (toStamp * (target.Transform.PointToWorld(point) - stamp.position)).Xy / stamp.width + new Vector2(0.5f));

        // Triangles can share texels; each is painted once.
        var done = new HashSet<int>();
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (onDecal[corners[0]], onDecal[corners[1]], onDecal[corners[2]]);
            if ((b - a).CrossWith(c - a) >= 0)
                continue;

            var uv = Array.ConvertAll(corners, corner => mesh.Uv[corner] * size);
            Rasteriser.Fill(texture.Width, texture.Height, uv[0], uv[1], uv[2], (pixel, weights) =>
            {
                var place = a * weights.X + b * weights.Y + c * weights.Z;
                if (Rect.Unit.Contains(place) && done.Add(pixel))
                    texture.Pixels[pixel] = mix(pixel, texture.Pixels[pixel], stamp.decal.Sample(place));
            });
        }

        texture.MarkChanged();
    }
}

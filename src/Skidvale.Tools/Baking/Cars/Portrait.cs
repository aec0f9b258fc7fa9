/*
 * Renders meshes in software into buffers finer than the picture, then averages them down. Draw
 * can be called several times before ToTexture, for instance for a body with its livery and then
 * for trim: the calls share the colour and nearness buffers, so parts hide one another whatever
 * their order. Project places corners in the picture and Shade lights each visible sample.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Draws a car or a rim in studio light with no graphics device, for its icon.</summary>
/// <param name="span">The metres that the picture's width covers at the target.</param>
public sealed class Portrait(int width, int height, Vector3 eye, Vector3 target, float span)
{
    /// <summary>
    /// Along each side of a pixel, so a pixel is the average of 9 samples.
    /// </summary>
    private const int Samples = 3;

    private static readonly Vector3 KeyLight = new Vector3(-0.3f, 0.85f, 0.45f).Normalized;

    private readonly Color[] colors = new Color[width * height * Samples * Samples];
    /// <summary>
    /// One over the depth of what each sample shows: larger is nearer, and 0 means nothing drawn
    /// yet.
    /// </summary>
    private readonly float[] nearness = new float[width * height * Samples * Samples];
    private readonly Quaternion toView = Quaternion.Inverse(Quaternion.Looking(target - eye));

    /// <param name="livery">Without one, the mesh is trim (see <see cref="Finish"/>).</param>
    public Portrait Draw(MeshBuilder mesh, Texture? livery = null)
    {
        // Triangles aren't clipped, so the whole mesh has to lie in front of the eye.
        foreach (var triangle in mesh.Corners.Chunk(3))
        {
            var (a, b, c) = (Project(triangle[0]), Project(triangle[1]), Project(triangle[2]));
            // Skips triangles that face away or are seen edge on.
            if ((b - a).Xy.CrossWith((c - a).Xy) >= 0)
                continue;

            Rasteriser.Fill(width * Samples, height * Samples, a.Xy, b.Xy, c.Xy, (pixel, weights) =>
            {
                // One over the depth varies evenly across the picture, while places on the surface
                // don't, so the weights are corrected by it. Halfway between depths 1 and 3 the
                // shares are 0.5 and 0.167, which makes the blend 0.75 to 0.25.
                var shares = weights * new Vector3(a.Z, b.Z, c.Z);
                var near = Vector3.Sum(shares);
                if (near > nearness[pixel])
                {
                    nearness[pixel] = near;
                    colors[pixel] = Shade(Corner.Blend(triangle[0], triangle[1], triangle[2], shares / near), livery);
                }
            });
        }

        return this;
    }

    public Texture ToTexture()
    {
        var texture = new Texture(width, height);
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            // Index of the pixel's first sample. With a width of 100, pixel 205 is row 2, column
            // 5, and starts at (2 * 300 + 5) * 3 = 1815.
            var first = (pixel / width * width * Samples + pixel % width) * Samples;
            var sum = Enumerable.Range(0, Samples * Samples)
                .Aggregate(Color.Clear, (total, i) => total + colors[first + i / Samples * width * Samples + i % Samples]);
            // The colour is averaged over covered samples alone, so edges don't darken, and the
            // alpha is the share covered: 3 of 9 gives a third.
            texture.Pixels[pixel] = sum.A > 0 ? (sum * (1 / sum.A)).WithAlpha(sum.A / (Samples * Samples)) : Color.Clear;
        }

        return texture;
    }

    /// <summary>The place in the picture, and one over the depth.</summary>
    private Vector3 Project(Corner corner)
    {
        var seen = toView * (corner.Position - eye);
        // Pixels per metre at this depth. At the target's depth it is width / span, so 256 pixels
        // over 4 metres give 64.
        var scale = Vector3.Distance(eye, target) / seen.Z * width / span;
        return new Vector3((seen.Xy * scale + new Vector2(width, height) / 2) * Samples, 1 / seen.Z);
    }

    private Color Shade(Corner place, Texture? livery)
    {
        // Trim carries its gloss in the colour's alpha and its metal and glow in the texture
        // coordinates. Painted bodywork is fully glossy, with neither metal nor glow.
        var (gloss, metal, glow) = livery is null ? (place.Color.A, place.Uv.X, place.Uv.Y) : (1, 0, 0);
        var own = livery is null ? place.Color : place.Color * livery.Sample(place.Uv);
        var toEye = (eye - place.Position).Normalized;
        var mirrored = Vector3.Reflect(-toEye, place.Normal);
        // Stands in for a room to reflect: dim where the reflection points down, white where it
        // points up.
        var room = Color.White.Shaded(0.15f + 0.85f * Scalar.SmoothStep(-0.25f, 0.2f, mirrored.Y));
        var light = 0.62f + 0.42f * Vector3.Dot(place.Normal, KeyLight) + 0.2f * Vector3.Dot(place.Normal, toEye);
        var grazing = MathF.Pow(1 - Scalar.Clamp01(Vector3.Dot(place.Normal, toEye)), 4);
        // Gloss goes on last, so that glowing parts reflect the room too. It mixes in 7% of the
        // room seen head on, and up to 47% at a grazing angle.
        return own.Shaded(light).LerpTo(own * room, metal * 0.6f).LerpTo(own, glow)
            .LerpTo(room, gloss * (0.07f + 0.4f * grazing)).WithAlpha(1);
    }
}

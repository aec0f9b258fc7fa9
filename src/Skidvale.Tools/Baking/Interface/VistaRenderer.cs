/*
 * Renders the model with two depth buffers, one seen from the eye and one from the sun. Render
 * draws every triangle into both, then Shade works out each sample from the buffers, and the
 * samples of a pixel are averaged. The passes must stay in that order, because a shadow may come
 * from any triangle. The buffers are never cleared, so an instance serves one Render.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Photographs a model from the menus' point of view, in software: flat facets, sun shadows, haze and a sky.</summary>
internal sealed class VistaRenderer(VistaStyle style, MeshBuilder model)
{
    private const int Width = 1920;
    private const int Height = 1080;

    /// <summary>Each pixel is the mean of this many samples each way.</summary>
    private const int Samples = 2;

    private const int ShadowSide = 4096;
    private const float ShadowReach = 300;
    private const float HazeDistance = 2600;

    /// <summary>The view is narrower than a race's, and one cloud at its true size would fill the sky.</summary>
    private const float CloudShrink = 1.35f;

    /// <summary>
    /// Focal length in samples, not pixels, taken from the vertical field of view.
    /// </summary>
    private static readonly float focal = Height * Samples / 2f / MathF.Tan(Backdrops.FieldOfView / 2 * Scalar.DegreesToRadians);
    private static readonly Vector2 middle = new Vector2(Width, Height) * Samples / 2;
    private static readonly Quaternion toEye = Backdrops.Facing.Inverted;
    private static readonly Quaternion toSun = Quaternion.Looking(Backdrops.TowardsSun).Inverted;

    // Both hold values that grow towards the viewer, so that 0 is empty.
    private readonly float[] nearness = new float[Width * Height * Samples * Samples];
    private readonly float[] shadowMap = new float[ShadowSide * ShadowSide];
    /// <summary>
    /// The index of the first corner of the nearest triangle. It means something only where
    /// nearness is not 0, as 0 is also a valid index.
    /// </summary>
    private readonly int[] facets = new int[Width * Height * Samples * Samples];

    public Texture Render()
    {
        for (var first = 0; first < model.Corners.Count; first += 3)
        {
            Draw(first, Project, Width * Samples, Height * Samples, nearness, facets);
            Draw(first, ProjectFromSun, ShadowSide, ShadowSide, shadowMap, null);
        }

        var picture = new Texture(Width, Height);
        for (var pixel = 0; pixel < Width * Height; pixel++)
        {
            var sum = Color.Clear;
            // Pixel 1921 is column 1, row 1, so its samples are columns 2 and 3 of rows 2 and 3.
            for (var sample = 0; sample < Samples * Samples; sample++)
                sum += Shade(pixel % Width * Samples + sample % Samples, pixel / Width * Samples + sample / Samples);

            picture.Pixels[pixel] = (sum * (1f / (Samples * Samples))).WithAlpha(1);
        }

        return picture;
    }

    private static Vector3 Project(Vector3 point)
    {
        var seen = toEye * (point - Backdrops.Eye);
        // 1 / z, unlike z, changes linearly across the screen, so Draw can blend it with plain
        // triangle weights.
        return new Vector3(middle + new Vector2(seen.X, seen.Y) * focal / seen.Z, 1 / seen.Z);
    }

    /// <summary>
    /// A parallel projection without perspective. The map covers 300 metres centred on z = 120,
    /// about 7 centimetres to a cell, and the added 3000 keeps depths above the 0 that means empty.
    /// </summary>
    private static Vector3 ProjectFromSun(Vector3 point)
    {
        var seen = toSun * (point - Vector3.UnitZ * ShadowReach * 0.4f);
        return new Vector3((seen.AsVector2() / ShadowReach + new Vector2(0.5f)) * ShadowSide, seen.Z + ShadowReach * 10);
    }

    private void Draw(int first, Func<Vector3, Vector3> project, int width, int height, float[] depths, int[]? owners)
    {
        var (a, b, c) = (project(At(first)), project(At(first + 1)), project(At(first + 2)));
        Rasteriser.Fill(width, height, a.AsVector2(), b.AsVector2(), c.AsVector2(), (index, weights) =>
        {
            var depth = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
            if (depth > depths[index])
            {
                depths[index] = depth;
                owners?[index] = first;
            }
        });
    }

    private Vector3 At(int corner) => model.Corners[corner].Position;

    private Color Shade(int x, int y)
    {
        var index = y * Width * Samples + x;
        // The ray has length 1 along the view axis, so dividing it by nearness, which is 1 / z,
        // lands on the visible point.
        var ray = Backdrops.Facing * new Vector3((new Vector2(x + 0.5f, y + 0.5f) - middle) / focal, 1);
        if (nearness[index] == 0)
            return Sky(ray);

        var (first, point) = (facets[index], Backdrops.Eye + ray / nearness[index]);
        var normal = Vector3.Cross(At(first + 1) - At(first), At(first + 2) - At(first)).Normalized;
        // Turns the normal towards the viewer, so shading does not depend on which way a facet
        // winds.
        normal *= -MathF.Sign(Vector3.Dot(normal, ray));
        // The point is lifted off its facet before the shadow test, so that the facet does not
        // shade itself.
        var sun = Scalar.Clamp01(Vector3.Dot(normal, Backdrops.TowardsSun) * 1.25f) * Sunlit(point + normal * 0.12f);
        var color = model.Corners[first].Color * (style.Shade * (0.82f + 0.18f * normal.Y) + style.Sun * (sun * 0.78f));
        // The grain fades with distance and reaches nothing at z = 60.
        color = color.Shaded(1 + Grain(point) * Scalar.InverseLerp(60, 0, point.Z));
        var haze = style.Horizon.LerpTo(style.Zenith, 0.12f + ray.Y * 1.3f);
        // At 2600 metres the haze has taken over 1 - 1/e, about 63 percent.
        return color.LerpTo(haze, 1 - MathF.Exp(-point.Z / HazeDistance));
    }

    /// <summary>Wear and grit, which keep the foreground from looking like paper.</summary>
    private static float Grain(Vector3 point) =>
        (Noise.Perlin(point.X * 1.1f, point.Z * 0.12f) - 0.5f) * 0.16f
        + (Noise.Perlin(point.X * 22, point.Z * 12) - 0.5f) * 0.08f;

    /// <summary>
    /// Averages 16 neighbouring cells for a soft edge: 4 blocked ones give 0.75. Places off the map
    /// count as lit. The cast to uint turns negative indices into huge ones, so one comparison
    /// checks both ends.
    /// </summary>
    private float Sunlit(Vector3 point)
    {
        var seen = ProjectFromSun(point);
        var lit = 0f;
        for (var tap = 0; tap < 16; tap++)
        {
            var (x, y) = ((int)(seen.X - 1.5f) + tap % 4, (int)(seen.Y - 1.5f) + tap / 4);
            var onMap = (uint)x < ShadowSide && (uint)y < ShadowSide;
            lit += onMap && shadowMap[y * ShadowSide + x] > seen.Z + 0.4f ? 0 : 1f / 16;
        }

        return lit;
    }

    private Color Sky(Vector3 ray)
    {
        var color = style.Horizon.LerpTo(style.Zenith, Scalar.SmoothStep(0, 1, 0.08f + ray.Y * 2.1f + ray.X * 0.16f));
        // Bearing and height in degrees, which the cloud lookup then divides by its span.
        var bearing = new Vector2(MathF.Atan2(ray.X, ray.Z), MathF.Asin(ray.Normalized.Y)) / Scalar.DegreesToRadians;
        var cloud = style.Clouds.ColorAt(bearing * CloudShrink / Cloudscape.Span);
        var shaded = style.Horizon.LerpTo(style.Shade, 0.55f);
        // The red channel says how much cloud covers the sky, the green how brightly it is lit.
        return color.LerpTo(shaded.LerpTo(Color.White.LerpTo(style.Sun, 0.2f), cloud.G), cloud.R);
    }
}

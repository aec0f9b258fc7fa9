namespace Skidvale.Tools.Baking;

/// <summary>
/// A region's clouds as they are seen from the ground: heaped ones with flat bases, under thin streaks. Places and sizes are in
/// degrees.
/// </summary>
internal sealed class Cloudscape
{
    /// <summary>What the picture covers, round the horizon and up from it; the sky's dome assumes the same.</summary>
    public static readonly Vector2 Span = new(180, 40);

    public static readonly Cloudscape Alpine = new(count: 20, size: 1, streaks: 0.22f);
    public static readonly Cloudscape Canyon = new(count: 11, size: 0.8f, streaks: 0.42f);
    public static readonly Cloudscape Snow = new(count: 24, size: 0.85f, streaks: 0.34f);

    private static readonly TilingNoise Wisps = new(4);

    private readonly Cloud[] clouds;
    private readonly float streaks;

    private Cloudscape(int count, float size, float streaks)
    {
        var dice = new Dice(count);
        clouds = [.. Enumerable.Range(0, count).Select(i => Heap(dice, i, count, size)).OrderBy(cloud => cloud.Base)];
        this.streaks = streaks;
    }

    /// <summary>The lower a cloud, the further and so the smaller it is.</summary>
    private static Cloud Heap(Dice dice, int index, int count, float size)
    {
        var nearness = index * 0.618f % 1;
        var (centre, bottom) = ((index + dice.Value) * Span.X / count, 4 + 21 * MathF.Pow(nearness, 1.4f));
        var reach = (3.5f + 7 * nearness) * size * dice.Range(0.7f, 1.25f);
        var tall = reach * dice.Range(0.4f, 0.7f);
        var puffs = Enumerable.Range(0, 46).Select(_ =>
        {
            var across = dice.Range(-1f, 1f);
            var headroom = tall * (1.1f - MathF.Abs(across));
            var radius = reach * 0.05f + headroom * dice.Range(0.14f, 0.36f);
            return new Vector3(across * reach, headroom * dice.Range(0.05f, 0.8f), radius);
        });
        return new Cloud(centre, bottom, reach, tall, [.. puffs]);
    }

    /// <summary>Red is how solid the clouds are at a place in the picture, and green how sunlit.</summary>
    public Color ColorAt(Vector2 uv)
    {
        var combed = Wisps.Clouds(new Vector2(uv.X, uv.Y * 3 + uv.X), 5) + Wisps.Blobs(new(uv.X, uv.Y + uv.X), 26, 70) * 0.2f;
        var solid = Scalar.SmoothStep(0, 0.9f, combed) * streaks * Scalar.SmoothStep(1, 0.7f, uv.Y);
        var light = 0.9f;
        var level = new Vector2(uv.X, uv.Y * Span.Y / Span.X);
        var place = uv * Span + new Vector2(Wisps.Clouds(level, 90), Wisps.Clouds(level, 83)) * 0.26f;
        foreach (var cloud in clouds)
        {
            var (cover, lit) = cloud.At(place);
            solid += (1 - solid) * cover;
            if (cover > 0)
                light = Scalar.Lerp(light, lit, cover / solid);
        }

        return new Color(solid, light, 0);
    }

    /// <param name="Puffs">Each is a place from the middle of the base, and a radius.</param>
    private sealed record Cloud(float Centre, float Base, float Reach, float Tall, Vector3[] Puffs)
    {
        public (float Cover, float Light) At(Vector2 place)
        {
            var here = new Vector2(MathF.IEEERemainder(place.X - Centre, Span.X), place.Y - Base);
            if (MathF.Abs(here.X) > Reach * 1.3f || here.Y < -1 || here.Y > Tall * 1.6f)
                return (0, 0);

            // The puff that a place is deepest in has the most say in its light, which rounds them into each other.
            var (depth, light, weights) = (float.MinValue, 0f, 0f);
            foreach (var puff in Puffs)
            {
                var offset = (here - new Vector2(puff.X, puff.Y)) * new Vector2(0.8f, 1);
                var inside = puff.Z - offset.Length();
                var weight = MathF.Exp((inside - puff.Y * 0.35f) / Reach * 42);
                depth = MathF.Max(depth, inside);
                light += weight * (offset.Y - offset.X * 0.5f) / puff.Z;
                weights += weight;
            }

            var cover = Scalar.SmoothStep(-0.1f, 0.25f, depth) * Scalar.SmoothStep(-0.3f, 0.45f, here.Y);
            return (cover, Scalar.Clamp01(0.22f + 0.85f * here.Y / Tall + 0.36f * light / weights));
        }
    }
}

namespace Skidvale.Game.Stage;

/// <summary>Turns a road's control points into its centre line: dense, on the terrain, smooth and in race order.</summary>
public static class RoadSampler
{
    /// <summary>Each smoothing pass, as the number of samples it takes in on either side.</summary>
    private static readonly int[] SmoothingPasses = [3, 3, 3, 3, 3, 3, 2, 1];

    public static List<MyDictionary> Sample(MyTerrainData terrainData, Func<Vector3, float> heightAt)
    {
        var samples = new List<MyDictionary>();
        foreach (var (index, controlPoint) in terrainData.roadData.roadPoints.Index())
        {
            var points = controlPoint.GetPointsToNext(terrainData);
            samples.AddRange(points.Select(point => new MyDictionary(index, points.Length, point.WithY(heightAt(point)))));
        }

        foreach (var recul in SmoothingPasses)
            SmoothHeights(samples, recul);

        samples.Reverse();
        return samples;
    }

    /// <summary>Works in place, so each window already sees the smoothed heights behind it.</summary>
    private static void SmoothHeights(List<MyDictionary> samples, int recul)
    {
        for (var k = 0; k < samples.Count; k++)
        {
            var sum = 0f;
            for (var j = k - recul; j <= k + recul; j++)
                sum += samples[(j + samples.Count) % samples.Count].value.Y;

            samples[k] = samples[k] with { value = samples[k].value.WithY(sum / (2 * recul + 1)) };
        }
    }
}

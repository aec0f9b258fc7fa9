namespace Skidvale.Game.Stage;

/// <summary>A control point of the road, with its two Bézier handles as world positions.</summary>
public sealed class RoadPoint
{
    private const float HandleLength = 50;
    private const int LengthChords = 50;
    private const int FewestSamples = 4;

    public Vector3 position;
    public Vector3 tangentBefore;
    public Vector3 tangentAfter;
    public float angleResistance = 0.8f;
    public float levelComparedToterrain;
    public float roadWidth = 7;

    /// <summary>The point's place in the road's list; its neighbours are found through it.</summary>
    public int index;

    public RoadPoint()
    {
    }

    /// <summary>A point of a random road. It draws from the shared generator.</summary>
    public RoadPoint(Vector3 position, int index)
    {
        this.position = position;
        this.index = index;
        levelComparedToterrain = Chance.Range(0, 100) switch
        {
            < 15 => Chance.Range(-2, 0),
            >= 86 => Chance.Range(0, 2),
            _ => 0,
        };
    }

    public RoadPoint? getPrevious(List<RoadPoint> list) =>
        index < list.Count ? list[LoopingIndex.GetPrevious(list, index)] : null;

    public RoadPoint? getNext(List<RoadPoint> list) => index < list.Count ? list[LoopingIndex.GetNext(list, index)] : null;

    /// <summary>Lays the handles along the chord between the two neighbours.</summary>
    public void UpdateTangents(MyTerrainData terrainData, bool updatePreviousAndNext)
    {
        var points = terrainData.roadData.roadPoints;
        if (getPrevious(points) is not { } previous || getNext(points) is not { } next)
            return;

        var handle = (next.position - previous.position).Normalized * HandleLength;
        tangentBefore = position - handle;
        tangentAfter = position + handle;
        if (updatePreviousAndNext)
        {
            previous.UpdateTangents(terrainData, false);
            next.UpdateTangents(terrainData, false);
        }
    }

    public float GetApproximativeDistance(RoadPoint next)
    {
        var length = 0f;
        for (var i = 0; i < LengthChords; i++)
            length += Vector3.Distance(PointTowards(next, i / (float)LengthChords), PointTowards(next, (i + 1f) / LengthChords));

        return length;
    }

    /// <summary>The samples of the segment that starts here, without its end, which belongs to the next segment.</summary>
    public Vector3[] GetPointsToNext(MyTerrainData terrainData)
    {
        var road = terrainData.roadData;
        if (getNext(road.roadPoints) is not { } next)
            return [];

        var samples = new Vector3[Math.Max(FewestSamples, (int)(GetApproximativeDistance(next) / road.averageRoadPointDistance))];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = PointTowards(next, i / (float)samples.Length);

        return samples;
    }

    private Vector3 PointTowards(RoadPoint next, float t) =>
        Spline.GetPoint(position, next.position, tangentAfter, next.tangentBefore, t);
}

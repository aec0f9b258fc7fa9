using System.Text.Json.Serialization;

namespace Skidvale.Game.Stage;

/// <summary>A level's road: a closed loop of control points, raced against their stored order, and its surfaces.</summary>
public sealed class RoadData
{
    public const int MIN_ROAD_POINTS = 3;

    public List<RoadPoint> roadPoints = [];

    /// <summary>The spacing aimed at between the samples of the centre line, in metres.</summary>
    public float averageRoadPointDistance = 4;

    /// <summary>How far the V texture coordinate advances per metre of road.</summary>
    public float uvLengthMultiplier = 0.2f;
    public float roadWidth = 7;

    [JsonPropertyName("roadMaterial")]
    public string roadMaterialPath = "";

    [JsonPropertyName("roadPhysicMaterial")]
    public string roadPhysicMaterialPath = "";

    [JsonPropertyName("roadPhysicMaterial2")]
    public string roadPhysicMaterial2Path = "";
    public float changeTexturePos0;
    public float changeTexturePos1;

    /// <summary>The share of the lap, from 0 up to but not including 1, at which <see cref="roadPhysicMaterial"/> ends.</summary>
    public float changeTextureFirstRatio = 0.5f;
    public VehicleRotationAndPos[] spawnPoints = [];

    [JsonIgnore]
    public Material roadMaterial => Resources.Require<Material>(roadMaterialPath);

    /// <summary>The surface from the second road piece to <see cref="changeTextureFirstRatio"/>.</summary>
    [JsonIgnore]
    public SurfaceMaterial? roadPhysicMaterial => Resources.Load<SurfaceMaterial>(roadPhysicMaterialPath);

    /// <summary>The surface of the start and of the rest of the lap.</summary>
    [JsonIgnore]
    public SurfaceMaterial? roadPhysicMaterial2 => Resources.Load<SurfaceMaterial>(roadPhysicMaterial2Path);

    public void AddPoint(Vector3 position, int index) => roadPoints.Add(new RoadPoint(position, index));

    /// <summary>Moves a control point and turns its handles, and those of its neighbours, to suit.</summary>
    public void UpdatePoint(Vector3 newPos, int index, MyTerrainData terrainData)
    {
        roadPoints[index].position = newPos;
        roadPoints[index].UpdateTangents(terrainData, true);
    }
}

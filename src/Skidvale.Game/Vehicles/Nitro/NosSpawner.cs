/*
 * InitMe walks the road's middle points at a fixed stride, finds the ground below each chosen one
 * and sets a pickup just above it, turned towards the next road point; the pickups share one
 * particle effect.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>Lays nitro pickups along the road. Races have none; the workshop uses it.</summary>
public sealed class NosSpawner : Component
{
    private const int RoadPointsApart = 77;
    private const float Lift = 0.5f;

    public required Template nosPrefab;
    public required Template particleSystemGO;
    public required LayerMask layerMask;

    public void InitMe(TerrainManager terrainManager)
    {
        var road = terrainManager.roadMeshManager.allMiddlePoints;
        var effect = particleSystemGO.Instantiate().Require<ParticleEmitter>();
        // A road of 200 points gets pickups at 0, 77 and 154; an empty one gets none.
        for (var index = 0; index < road.Count; index += RoadPointsApart)
        {
            var pickup = nosPrefab.Instantiate(GetPos(road[index]) + Vector3.Up * Lift, Quaternion.Identity);
            pickup.GetInChildren<NosItem>()?.InitMe(effect);
            pickup.Transform.LookAt(road[LoopingIndex.GetNext(road, index)]);
        }
    }

    public Vector3 GetPos(Vector3 position) => Ground.Below(position, layerMask);
}

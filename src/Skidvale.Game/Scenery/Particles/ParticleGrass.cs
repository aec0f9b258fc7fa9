/*
 * Casts rays down on a grid around each road point to build a table of ground heights, then
 * scatters the particles at random around the player and reads their heights from that table.
 * InitMe keeps the order this needs: with the table still empty, every particle would be set at
 * height 0 plus Lift. A later call of UpdateParticlesPos scatters the same particles again without
 * measuring anything.
 */
namespace Skidvale.Game.Scenery;

/// <summary>Grass made of particles, scattered once around the player and set on the ground through a table of heights.</summary>
public sealed class ParticleGrass : Component
{
    /// <summary>Metres that the table reaches out from the road, and that the particles reach out from the player.</summary>
    private const float Range = 20, DynamicRange = 30;

    private const float RayHeight = 1000, RayLength = 1050;
    private const float Lift = 0.4f;
    private const float CellWidth = 1;

    private readonly Dictionary<XZ, float> heights = [];

    public required ParticleEmitter particleSystem;
    public required Transform player;
    public int particleAmount = 5000;
    public LayerMask layerMask = LayerMask.All;

    public void InitMe(TerrainManager terrainManager)
    {
        InitParticlePos(terrainManager.roadMeshManager.allMiddlePoints);
        InitParticles();
    }

    /// <summary>Measures the ground along a closed road.</summary>
    public void InitParticlePos(List<Vector3> middlePoints)
    {
        heights.Clear();
        for (var i = 0; i < middlePoints.Count; i++)
            AddPosAround(Vector3.Min(middlePoints[i], middlePoints[LoopingIndex.GetNext(middlePoints, i)]));
    }

    public void InitParticles()
    {
        SpawnFirstTime();
        UpdateParticlesPos();
    }

    /// <summary>Scatters the particles afresh, around where the player is now.</summary>
    public void UpdateParticlesPos()
    {
        // The new positions are written into a copy, so they take effect only once the whole array
        // is handed back.
        var particles = particleSystem.Particles.ToArray();
        foreach (ref var particle in particles.AsSpan())
            particle.Position = GetRandomPos();
        particleSystem.SetParticles(particles);
    }

    public void EmitParticle(Vector3 position) => particleSystem.Emit(particleSystem.NewParticle() with { Position = position });

    /// <summary>0 outside the table.</summary>
    public float getNearestHeight(float x, float z) => heights.GetValueOrDefault(XZ.Of(new Vector3(x, 0, z), CellWidth));

    private void SpawnFirstTime()
    {
        particleSystem.Capacity = Math.Max(particleSystem.Capacity, particleAmount);
        // Without this, a second call would add its particles to those of the first.
        particleSystem.Clear();
        for (var i = 0; i < particleAmount; i++)
            EmitParticle(player.Position);
    }

    private Vector3 GetRandomPos()
    {
        var x = Chance.Range(player.Position.X - DynamicRange, player.Position.X + DynamicRange);
        var z = Chance.Range(player.Position.Z - DynamicRange, player.Position.Z + DynamicRange);
        return new Vector3(x, getNearestHeight(x, z) + Lift, z);
    }

    private void AddPosAround(Vector3 centre)
    {
        for (var x = centre.X - Range; x < centre.X + Range; x += CellWidth)
        {
            for (var z = centre.Z - Range; z < centre.Z + Range; z += CellWidth)
            {
                var cell = XZ.Of(new Vector3(x, 0, z), CellWidth);
                // The squares of neighbouring road points overlap, so a cell already measured is
                // skipped and costs one ray only.
                if (!heights.ContainsKey(cell))
                    heights[cell] = GetHeight(cell.x * CellWidth, cell.z * CellWidth);
            }
        }
    }

    /// <summary>
    /// The ray starts at 1000 and runs 1050 down, so it finds ground between heights 1000 and -50.
    /// A miss gives 0, the same as a cell outside the table.
    /// </summary>
    private float GetHeight(float x, float z) =>
        PhysicsWorld.Raycast(new Vector3(x, RayHeight, z), Vector3.Down, out var hit, RayLength, layerMask) ? hit.Point.Y : 0;
}

/*
 * Moves the vertices of the deformable meshes a little closer each frame to the positions copied
 * at creation. A repair runs only while repairNow is true and repaired is false, so a caller must
 * set both; it ends itself once all vertices are near enough.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>Eases dented panels back to the shape that they had when the car was made.</summary>
public sealed class BodyRepair : Component
{
    private const float RepairRate = 2;

    /// <summary>Metres.</summary>
    private const float MinimumVertDistanceForDamagedMesh = 0.002f;

    public required Mesh[] deformableMeshes;
    public bool repairNow;
    public bool repaired = true;

    private Vector3[][] originalMeshData = [];

    protected override void OnCreate() => originalMeshData = [.. deformableMeshes.Select(mesh => mesh.Positions.ToArray())];

    protected override void OnFrame()
    {
        if (!repairNow || repaired)
            return;

        // Assumed done until a vertex proves otherwise: a single one 2 mm or more from rest keeps
        // the repair going.
        repaired = true;
        for (var i = 0; i < deformableMeshes.Length; i++)
        {
            var (vertices, rest) = (deformableMeshes[i].Positions, originalMeshData[i]);
            for (var v = 0; v < vertices.Length; v++)
            {
                vertices[v] = vertices[v].LerpTo(rest[v], RepairRate * Time.Delta);
                repaired &= Vector3.Distance(vertices[v], rest[v]) < MinimumVertDistanceForDamagedMesh;
            }

            deformableMeshes[i].MarkChanged();
        }

        repairNow = !repaired;
    }
}

/*
 * Collects the pieces of one group as world-space vertices in an open chunk, and turns full chunks
 * into meshes. AddItem appends a piece, welds it if it is joined, and remembers its vertices for
 * the next one on that side, so pieces must arrive in the order in which they adjoin. AddMeshes
 * closes the last chunk and makes the objects; it belongs after the last AddItem and runs once,
 * since the finished chunks stay in the list.
 */
namespace Skidvale.Game.Scenery;

/// <summary>
/// One group's pieces in world space, cut into chunks. It welds each joined piece to the one before on its side.
/// </summary>
public sealed class MeshInfos(BatchGroup group)
{
    public const int VertexLimit = 65500;

    private readonly List<Mesh> chunks = [];
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> triangles = [];
    private readonly Dictionary<SpawnManager.Side, (int groupItemIndex, Vector3[] vertices)> previous = [];

    public void AddItem(MeshModel model, ItemPose pose, SpawnManager.Side side, int groupItemIndex)
    {
        // A piece is never split: with 65000 vertices held, one of 600 starts a new chunk. A model
        // above the limit by itself still goes in whole, alone in its chunk.
        if (vertices.Count + model.vertices.Length > VertexLimit)
            CloseChunk();

        // The model's indices count from 0, so they are shifted by the vertices already held: with
        // 100 before it, index 2 becomes 102.
        var offset = vertices.Count;
        var matrix = pose.matrix;
        foreach (var vertex in model.vertices)
            vertices.Add(Vector3.Transform(vertex, matrix));

        foreach (var index in model.triangles)
            triangles.Add(offset + index);

        uvs.AddRange(model.uvs);
        if (model.isJoined)
        {
            if (previous.TryGetValue(side, out var before) && before.groupItemIndex == groupItemIndex)
                Weld(model, offset, before.vertices, side);

            // Copied after welding, so the next piece meets the final positions, even when
            // CloseChunk has emptied the lists in between.
            previous[side] = (groupItemIndex, [.. vertices[offset..]]);
        }
    }

    /// <summary>Makes one object for each chunk.</summary>
    public void AddMeshes(List<SceneObject> objects)
    {
        CloseChunk();
        foreach (var mesh in chunks)
        {
            // Counting the names already in the shared list lets groups of the same name continue
            // one numbering instead of repeating it.
            var number = objects.Count(made => made.Name.StartsWith($"{group.name}_", StringComparison.Ordinal));
            var chunk = new SceneObject($"{group.name}_{number}") { Layer = group.layer };
            if (group.material is not null)
                chunk.Add(new MeshRenderer { Mesh = mesh, Material = group.material, DrawDistance = group.drawDistance });
            if (group.physicMaterial is { } surface)
                chunk.Add(new MeshCollider { Mesh = mesh, Material = surface });

            objects.Add(chunk);
        }
    }

    private void Weld(MeshModel model, int offset, Vector3[] before, SpawnManager.Side side)
    {
        // At road points the left side looks ahead and the right side back; in a row it is the other way round.
        var looksAhead = (side == SpawnManager.Side.LEFT) == (model.typeAlignement == SpawnManager.TypeAlignement.JOINT);
        foreach (var (front, back) in model.pairs)
        {
            var (moved, onto) = looksAhead ? (front, back) : (back, front);
            // The previous piece may come from another model with fewer vertices, in which case
            // the partner's index does not exist there.
            if (onto < before.Length)
                vertices[offset + moved] = before[onto];
            else
                Log.Error("can't modify");
        }
    }

    private void CloseChunk()
    {
        if (vertices.Count == 0)
            return;

        var mesh = new Mesh { Name = group.name, Positions = [.. vertices], Uv = [.. uvs], Indices = [.. triangles] };
        // Welds touch only the piece just added to the open chunk, so the positions are final here
        // and the normals follow the welded shape.
        mesh.RecalculateNormals();
        chunks.Add(mesh);
        vertices.Clear();
        uvs.Clear();
        triangles.Clear();
    }
}

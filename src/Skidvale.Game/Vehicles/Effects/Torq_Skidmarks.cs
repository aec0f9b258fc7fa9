namespace Skidvale.Game.Vehicles;

/// <summary>All the skid marks of a scene, as one mesh whose oldest sections make way for new ones.</summary>
public sealed class Torq_Skidmarks : Component
{
    private const int MaxSections = 768;
    private const float HalfWidth = 0.12f;
    private const float Lift = 0.02f;

    /// <summary>Metres. A tyre adds a section when it has slid the first, and a gap of more than the second is a jump.</summary>
    private const float ShortestSection = 0.4f;
    private const float LongestSection = 8;

    public required MeshRenderer meshRenderer;

    private readonly Mark[] marks = new Mark[MaxSections];
    private readonly Mesh mesh = new()
    {
        Positions = new Vector3[MaxSections * 4],
        Colors = new Color32[MaxSections * 4],
        Indices =
            [.. Enumerable.Range(0, MaxSections).SelectMany(i => new[] { 0, 2, 1, 1, 2, 3 }.Select(corner => i * 4 + corner))],
        ChangesOften = true,
        FixedBounds = Bounds.Around(Vector3.Zero, new Vector3(20_000)),
    };

    private int markCount;

    public static Torq_Skidmarks FindOrCreate() =>
        Scene.Find<Torq_Skidmarks>() ?? Torq_Settings.Instance.skidmarksManager.Instantiate().Require<Torq_Skidmarks>();

    /// <summary>
    /// Carries a trail on from the mark <paramref name="lastIndex"/>, or starts one for -1, and returns its new end.
    /// </summary>
    public int AddSkidMark(Vector3 point, Vector3 normal, float intensity, int lastIndex, Color color)
    {
        var position = point + normal * Lift;
        var last = lastIndex < 0 ? default : marks[lastIndex];
        var distance = lastIndex < 0 ? float.PositiveInfinity : Vector3.Distance(last.Position, position);
        if (distance < ShortestSection)
            return lastIndex;

        var index = markCount++ % MaxSections;
        var mark = new Mark(position, Vector3.Zero, color.WithAlpha(0));
        if (distance <= LongestSection)
        {
            var side = Vector3.Cross(normal, position - last.Position).Normalized * HalfWidth;
            mark = new Mark(position, side, color.WithAlpha(color.A * Scalar.Clamp01(intensity)));
            SetSection(index, last.Side == Vector3.Zero ? last with { Side = side } : last, mark);
        }
        else
        {
            SetSection(index, mark, mark);
        }

        marks[index] = mark;
        return index;
    }

    protected override void OnCreate()
    {
        mesh.UseFirst(0, 0);
        meshRenderer.Mesh = mesh;
    }

    private void SetSection(int index, Mark from, Mark to)
    {
        SetEdge(index * 4, from);
        SetEdge(index * 4 + 2, to);
        var used = Math.Min(markCount, MaxSections);
        mesh.UseFirst(used * 4, used * 6);
        mesh.MarkChanged();
    }

    private void SetEdge(int vertex, Mark mark)
    {
        mesh.Positions[vertex] = mark.Position - mark.Side;
        mesh.Positions[vertex + 1] = mark.Position + mark.Side;
        mesh.Colors[vertex] = mesh.Colors[vertex + 1] = mark.Color;
    }

    private readonly record struct Mark(Vector3 Position, Vector3 Side, Color Color);
}

namespace Skidvale.Tools.Baking;

/// <summary>The right half of a car while it is being fitted out: cuts openings in its skin and lays parts on it.</summary>
public sealed class Outfitter
{
    /// <summary>Metres between one layer of trim and the next.</summary>
    private const float LayerGap = 0.003f;

    private const float HollowDepth = 0.06f;

    public Outfitter(CarDesign design)
    {
        Design = design;
        Body = new BodyShape(design);
        Cabin = new CabinShape(design.Cabin, Body);
        (Skin, Uncut) = (Body.ToMesh(), Body.ToMesh());
    }

    public CarDesign Design { get; }

    public BodyShape Body { get; }

    public CabinShape Cabin { get; }

    /// <summary>The body as it was before anything was cut out of it.</summary>
    public MeshBuilder Uncut { get; }

    public MeshBuilder Skin { get; private set; }

    /// <summary>Everything painted besides the skin.</summary>
    public MeshBuilder Painted { get; } = new();

    public MeshBuilder Trim { get; } = new();

    public MeshBuilder Glass { get; } = new();

    public MeshBuilder Interior { get; } = new();

    public MeshBuilder HeadLights { get; } = new();

    public MeshBuilder BrakeLights { get; } = new();

    /// <summary>What the distant model has besides its body and cabin.</summary>
    public MeshBuilder Distant { get; } = new();

    /// <summary>
    /// The areas that trim covers. They are drawn into the texture too, which is all that the distant model has.
    /// </summary>
    public List<(MeshBuilder Area, Color Color)> Marks { get; } = [];

    public List<Vector3> Exhausts { get; } = [];

    /// <summary>Where the number plate is drawn on the tail, if there is one.</summary>
    public float? PlateHeight { get; set; }

    /// <summary>A height on the nose: 0 is its lower edge and 1 where it turns into the bonnet.</summary>
    public float NoseY(float share) => float.Lerp(Body.Wall.Rows[0][^1].Position.Y, Body.Wall.Rows[7][^1].Position.Y, share);

    public float TailY(float share) => float.Lerp(Body.Wall.Rows[0][0].Position.Y, Body.Wall.Rows[7][0].Position.Y, share);

    public Corner Find(Stencil stencil, float x, float y) => stencil.Find(Uncut, new(x, y))
        ?? throw new InvalidOperationException($"{Design.Id} has no body at ({x}, {y}) seen from {stencil.Outwards}.");

    /// <summary>Lays a flat part on the body, or on another surface, and gives it back.</summary>
    public MeshBuilder Lay(Stencil stencil, Vector2[] outline, Finish finish, float layer = 1, MeshBuilder? surface = null)
    {
        var part = stencil.Split(surface ?? Uncut, outline).Inside;
        Marks.Add((part.Copy(), finish.Color));
        Trim.Add(Lifted(finish.On(part), layer));
        return part;
    }

    public void LayHeadLamp(Stencil stencil, Vector2[] outline, float layer = 2) =>
        HeadLights.Add(Lifted(Lay(stencil, outline, Finish.Lens, layer), 1));

    public void LayBrakeLamp(Stencil stencil, Vector2[] outline, float layer = 2) =>
        BrakeLights.Add(Lifted(Lay(stencil, outline, Finish.RedLens, layer), 1));

    /// <summary>Takes a piece out of the skin and gives it back.</summary>
    public MeshBuilder Cut(Stencil stencil, Vector2[] outline)
    {
        (var piece, Skin) = stencil.Split(Skin, outline);
        Marks.Add((piece.Copy(), Finish.Shadow.Color));
        return piece;
    }

    /// <summary>Makes a dark hollow in the skin, with level slats across its mouth.</summary>
    public void Sink(Stencil stencil, Vector2[] outline, int slats, Finish? slatFinish = null)
    {
        var bottom = Cut(stencil, outline);
        var (mouth, low, high) = (stencil.Split(Uncut, outline).Inside, outline.Min(p => p.Y), outline.Max(p => p.Y));
        for (var slat = 1; slat <= slats; slat++)
        {
            var y = float.Lerp(low, high, slat / (slats + 1f));
            Lay(stencil, Outlines.Box(-3, y - 0.008f, 3, y + 0.008f), slatFinish ?? Finish.Slat, -4, mouth);
        }

        var inwards = -stencil.Outwards * HollowDepth;
        var walls = Finish.Plastic.Mesh();
        foreach (var (from, to) in OpenEdges(bottom).Where(edge => edge.From.X + edge.To.X > 1e-3f))
            walls.Face(from, to, to + inwards, from + inwards);

        Trim.Add(walls).Add(Finish.Shadow.On(bottom.Move(inwards)));
    }

    /// <summary>Adds a small part in the plain colour of one of the texture's patches.</summary>
    public void AddPainted(MeshBuilder part, Rect patch, bool seenFromAfar = false)
    {
        Painted.Add(part.MapUv(_ => patch.Centre));
        if (seenFromAfar)
            Distant.Add(part);
    }

    private static MeshBuilder Lifted(MeshBuilder part, float layers) =>
        part.Edit(corner => corner with { Position = corner.Position + corner.Normal * (layers * LayerGap) });

    private static IEnumerable<(Vector3 From, Vector3 To)> OpenEdges(MeshBuilder mesh)
    {
        var edges = mesh.Corners.Chunk(3)
            .SelectMany(triangle => triangle.Select((corner, i) => (From: corner.Position, To: triangle[(i + 1) % 3].Position)))
            .ToArray();
        var known = edges.Select(edge => (MeshEdits.WeldKey(edge.From), MeshEdits.WeldKey(edge.To))).ToHashSet();
        return edges.Where(edge => !known.Contains((MeshEdits.WeldKey(edge.To), MeshEdits.WeldKey(edge.From))));
    }
}

namespace Skidvale.Tools.Baking;

/// <summary>The drawing of one car, in metres from the ground midway between its axles; z points forward.</summary>
public sealed record CarDesign(string Id)
{
    public required float Wheelbase { get; init; }

    public required float WheelRadius { get; init; }

    public required float HalfWidth { get; init; }

    /// <summary>The height of the body along its middle and along its shoulders, from the tail to the nose.</summary>
    public required (float Z, float Middle, float Shoulder)[] Lines { get; init; }

    public required CabinDesign Cabin { get; init; }

    /// <summary>Adds the lamps, grilles, wing and exhausts.</summary>
    public required Action<Outfitter> Dress { get; init; }

    /// <summary>
    /// The pattern of its standard livery, whose main colour comes from the catalogue, and the two other colours.
    /// </summary>
    public required (LiveryPattern Pattern, string Second, string Third) Livery { get; init; }

    public float Floor { get; init; } = 0.17f;

    /// <summary>Seen from above: how far back the corners curve, and how square they are (2 is an ellipse).</summary>
    public (float Depth, float Squareness) NoseShape { get; init; } = (0.62f, 3f);

    public (float Depth, float Squareness) TailShape { get; init; } = (0.42f, 3.8f);

    /// <summary>How far the top of the nose leans back from the bumper; below zero it juts out.</summary>
    public float NoseLean { get; init; } = 0.03f;

    public float TailLean { get; init; } = 0.02f;

    /// <summary>How much narrower each side is between the wheels.</summary>
    public float Waist { get; init; } = 0.025f;

    /// <summary>How far the wheel arches stand out.</summary>
    public float Flare { get; init; } = 0.03f;

    /// <summary>The radius of the edge between the sides and the top.</summary>
    public float Softness { get; init; } = 0.08f;

    /// <summary>The height of the ridge down the bonnet; below zero it is a channel.</summary>
    public float Bulge { get; init; } = 0.018f;

    public float Tail => Lines[0].Z;

    public float Nose => Lines[^1].Z;

    public float Axle => Wheelbase / 2;

    public float ArchRadius => WheelRadius + 0.05f;
}

namespace Skidvale.Tools.Baking;

/// <summary>The face of a rim: a number of spokes, each made of one or more arms.</summary>
public sealed record RimDesign(string Color, int Spokes, params RimDesign.Arm[] Arms)
{
    /// <summary>Radii are shares of the rim's, angles degrees from the spoke's line, and widths metres.</summary>
    public readonly record struct Arm((float Radius, float Angle, float Width) From, (float Radius, float Angle, float Width) To);

    /// <summary>In the order of the rim catalogue.</summary>
    public static RimDesign[] All { get; } =
    [
        new("d9dde2", 6, new Arm((0.2f, 0, 0.05f), (1, 0, 0.04f))),
        new("e6e9ed", 5, new Arm((0.15f, 0, 0.07f), (1, 0, 0.058f))) { Lip = Finish.Chrome },
        new("f6f6f2", 12, new Arm((0.4f, 0, 0.04f), (1, 0, 0.026f))) { Hub = 0.52f, Metal = 0 },
        new("e0b040", 10, new Arm((0.3f, 0, 0.014f), (1, 27, 0.012f)), new Arm((0.3f, 0, 0.014f), (1, -27, 0.012f)))
        {
            Lip = Finish.Chrome,
            Hub = 0.36f,
        },
        new("c4cad2", 14, new Arm((0.3f, 0, 0.022f), (1, 32, 0.04f))) { Hub = 0.38f },
        new("6f7580", 5, new Arm((0.2f, 16, 0.022f), (1, 10, 0.02f)), new Arm((0.2f, -16, 0.022f), (1, -10, 0.02f)))
        {
            Lip = Finish.Chrome,
        },
        new("f0f2f5", 5, new Arm((0.12f, 0, 0.125f), (1, 0, 0.02f))) { Lip = new("d8261c", 1), Metal = 0.85f },
        new("eef0f3", 8, new Arm((0.7f, 0, 0.07f), (1, 0, 0.085f))) { Hub = 0.76f, Metal = 0.8f, Lip = Finish.Chrome },
        new("d8261c", 3, new Arm((0.1f, 0, 0.09f), (1, 18, 0.15f))) { Metal = 0.2f },
        new("b0753c", 7, new Arm((0.2f, 0, 0.03f), (0.58f, 0, 0.022f)), new Arm((0.52f, 0, 0.018f), (1, 13, 0.015f)),
            new Arm((0.52f, 0, 0.018f), (1, -13, 0.015f))),
        new("33363d", 5, new Arm((0.3f, 0, 0.12f), (1, 0, 0.15f))) { Hub = 0.5f, Lip = new("19b5e8", 1), Metal = 0.3f },
        new("ffcf4a", 18, new Arm((0.25f, 0, 0.016f), (1, 0, 0.013f))) { Hub = 0.32f, Metal = 0.85f },
    ];

    /// <summary>The radius of the solid middle, as a share of the rim's.</summary>
    public float Hub { get; init; } = 0.3f;

    public float Metal { get; init; } = 0.45f;

    /// <summary>The outer edge, where it differs from the spokes.</summary>
    public Finish? Lip { get; init; }
}

/*
 * Describes three cars as data, built once when the class is initialised and shared from then on.
 * The numbers give the shape of the body and cabin, while Dress holds a chain of calls that does
 * nothing until it is run on an Outfitter made from the design. Positions along the car are z
 * values that grow towards the nose, so the entries in Lines and the points of the cabin run from
 * the tail forwards. Lengths are in metres, but nose heights in lamps, grilles and intakes are
 * shares that NoseY turns into metres.
 */
namespace Skidvale.Tools.Baking;

/// <summary>The cars of category C.</summary>
public static class Supercars
{
    /// <summary>
    /// The louvres start behind the cabin at z -1.54 and step back by 0.1, so the four slots begin
    /// at -1.54, -1.64, -1.74 and -1.84. The side intake is 0.38 high, and 0.38 / 0.11 cut down to
    /// a whole number gives it three slats.
    /// </summary>
    public static CarDesign Wedge { get; } = new("070715SSCR")
    {
        Wheelbase = 2.6f, WheelRadius = 0.33f, HalfWidth = 0.97f, Floor = 0.16f, Softness = 0.04f, Flare = 0.035f,
        Bulge = -0.015f,
        NoseShape = (0.5f, 4f), TailShape = (0.3f, 5f), NoseLean = -0.04f, TailLean = -0.05f,
        Lines =
        [
            (-2.08f, 0.92f, 0.9f), (-1.3f, 0.95f, 0.93f), (0, 0.85f, 0.84f), (1.25f, 0.76f, 0.8f), (1.7f, 0.64f, 0.66f),
            (2.2f, 0.45f, 0.45f),
        ],
        Cabin = new(-1.5f, (-0.66f, 1.15f), (-0.25f, 1.17f), (0.16f, 1.15f), 1.24f)
        {
            HalfWidth = 0.8f, WindowsEnd = -0.72f, Pillars = [-0.4f], Boxiness = 0.84f, Lean = 0.72f, Taper = 0.16f,
            RearGlass = 0.6f, Wrap = 0.2f,
        },
        Livery = (LiveryPattern.Arrow, "17181c", "ffffff"),
        Dress = car => car
            .WingLamps(0.62f, 0.2f, 0.26f, 0.3f, 0.02f).Grille((0.16f, 0.36f), (0.8f, 0.32f), 0)
            .Intakes(0.42f, 0.82f, 0.16f, 0.86f).Splitter(0.05f)
            .SideIntake(new(-0.84f, 0.34f), new(-0.62f, 0.34f), new(-0.08f, 0.64f), new(-0.84f, 0.72f))
            .Louvres(-1.54f, -0.1f, 0.5f, 4, 0.1f)
            .TailPanel(0.86f, 0.62f, 0.99f).BarLamps(0.89f, 0.045f, (0.36f, 0.82f)).BarLamps(0.75f, 0.045f, (0.46f, 0.82f))
            .Diffuser(0.72f, 0.44f, 0.4f, 0.6f).Pipes(0.26f, 0.048f, 0.07f, 0.19f).Hoop(-2.16f, 1.17f, 0.84f, 0.34f),
    };

    /// <summary>
    /// Here the two louvres lie on the bonnet, at z 1.78 and 1.66. The side intake is 0.44 high,
    /// which is just enough for four slats; lowering it even slightly leaves three. An empty
    /// Pillars list means the side windows get no dark strips.
    /// </summary>
    public static CarDesign MidEngined { get; } = new("082415SSCR")
    {
        Wheelbase = 2.66f, WheelRadius = 0.34f, HalfWidth = 0.98f, Floor = 0.16f, Softness = 0.09f, Waist = 0.07f, Bulge = -0.02f,
        NoseShape = (0.74f, 2.6f), TailShape = (0.44f, 3.4f),
        Lines =
        [
            (-2.1f, 0.88f, 0.87f), (-1.33f, 0.9f, 0.95f), (-0.3f, 0.84f, 0.83f), (0.5f, 0.8f, 0.8f), (1.3f, 0.75f, 0.85f),
            (1.85f, 0.62f, 0.7f), (2.28f, 0.47f, 0.48f),
        ],
        Cabin = new(-1.8f, (-0.66f, 1.16f), (-0.15f, 1.22f), (0.3f, 1.17f), 1.2f)
        {
            HalfWidth = 0.73f, WindowsEnd = -0.7f, Pillars = [], Boxiness = 0.52f, Lean = 0.55f, Taper = 0.36f, RearGlass = 0.72f,
            Wrap = 0.34f,
        },
        Livery = (LiveryPattern.Shards, "17181c", "f4f4f4"),
        Dress = car => car
            .WingLamps(0.62f, 0.27f, 0.46f, 0.17f, 0.13f).Grille((0.14f, 0.3f), (0.8f, 0.22f), 0)
            .Intakes(0.32f, 0.78f, 0.14f, 0.98f, 0.08f)
            .Splitter(0.055f).Louvres(1.78f, -0.1f, 0.3f, 2, 0.12f)
            .SideIntake(new(-0.82f, 0.3f), new(-0.6f, 0.32f), new(-0.3f, 0.68f), new(-0.86f, 0.74f))
            .TailPanel(0.82f, 0.64f, 1f).RingLamps(0.82f, 0.062f, 0.5f, 0.68f).Diffuser(0.7f, 0.42f, 0.1f, 0.32f, 0.54f)
            .Pipes(0.76f, 0.052f, 0.075f).Wing(-2.16f, 1.2f, 0.86f, 0.32f, 0.42f),
    };

    /// <summary>
    /// The scoop reaches from z 0.08 back to -0.72, within the length of the cabin, so it follows
    /// the roof wherever that is higher than the body. The fin starts on the roof at z -0.4 and
    /// rises to 1.12 at -2.05. The last number of Wing replaces the default drop of 0.1, which
    /// brings the lower front corner of the end plates down to 1.14 - 0.36 - 0.04 = 0.74.
    /// </summary>
    public static CarDesign Prototype { get; } = new("120513SSPC")
    {
        Wheelbase = 2.75f, WheelRadius = 0.335f, HalfWidth = 0.98f, Floor = 0.16f, Softness = 0.08f, Waist = 0.03f,
        Flare = 0.015f, Bulge = 0.07f,
        NoseShape = (0.5f, 4f), TailShape = (0.26f, 5f),
        Lines =
        [
            (-2.26f, 0.66f, 0.76f), (-1.38f, 0.72f, 0.86f), (-0.55f, 0.69f, 0.7f), (0.5f, 0.66f, 0.67f), (1.36f, 0.56f, 0.85f),
            (1.9f, 0.46f, 0.72f), (2.3f, 0.37f, 0.44f),
        ],
        Cabin = new(-1.95f, (-0.5f, 1.1f), (0, 1.14f), (0.42f, 1.1f), 1.2f)
        {
            HalfWidth = 0.56f, WindowsEnd = -0.25f, Pillars = [], Boxiness = 0.5f, Lean = 0.42f, Taper = 0.6f, RearGlass = 0.08f,
            Wrap = 0.42f,
        },
        Livery = (LiveryPattern.Swoosh, "ffffff", "14284b"),
        Dress = car => car
            .WingLamps(0.72f, 0.17f, 0.4f, 0.2f, 0.03f).Grille((0.12f, 0.5f), (0.85f, 0.44f), 0).Splitter(0.09f)
            .Louvres(1.5f, 0.64f, 0.84f, 4).Scoop(0.08f, 0.13f, 0.09f, 0.8f).Fin(-0.4f, -2.05f, 1.12f)
            .SideIntake(new(0.3f, 0.24f), new(0.9f, 0.24f), new(0.88f, 0.54f), new(0.56f, 0.52f))
            .TailPanel(0.88f, 0.3f, 1f).BarLamps(0.86f, 0.03f, (-0.1f, 0.76f)).BarLamps(0.7f, 0.17f, (0.76f, 0.83f))
            .Diffuser(0.74f, 0.4f, 0.12f, 0.36f, 0.6f).Pipes(0.56f, 0.045f, 0.2f).Wing(-2.36f, 1.14f, 0.92f, 0.38f, 0.3f, 0.36f),
    };
}

/*
 * Gives the measurements of four cars as records that are made once and that CarBaker lists. An id
 * must equal the vehicleId of its catalogue record, which is how the baker pairs the two. Dress is
 * only stored here: it runs when a CarModel is built, on the half that Outfitter has begun, each
 * call handing the Outfitter to the next. Lines go from tail to nose, since the first and last
 * entries supply Tail and Nose.
 */
namespace Skidvale.Tools.Baking;

/// <summary>The cars of category B.</summary>
public static class GrandTourers
{
    /// <summary>
    /// 4.6 m long, from -2.36 to 2.24, with its axles at 1.375 either side of zero. Both leans are
    /// negative, so nose and tail jut out at the top, and squareness near 5 keeps the corners
    /// blunt. The arches reach 0.96 from the middle, 0.93 plus the default Flare of 0.03.
    /// </summary>
    public static CarDesign Muscle { get; } = new("011915SSCR")
    {
        Wheelbase = 2.75f, WheelRadius = 0.345f, HalfWidth = 0.93f, Softness = 0.05f, Waist = 0.04f, Bulge = 0.03f,
        NoseShape = (0.36f, 4.6f), TailShape = (0.32f, 5f), NoseLean = -0.07f, TailLean = -0.03f,
        Lines =
        [
            (-2.36f, 0.94f, 0.91f), (-1.4f, 0.98f, 0.97f), (-0.4f, 0.94f, 0.89f), (0.6f, 0.95f, 0.89f), (1.5f, 0.91f, 0.88f),
            (2.24f, 0.83f, 0.8f),
        ],
        Cabin = new(-1.78f, (-0.98f, 1.3f), (-0.45f, 1.35f), (0.06f, 1.32f), 0.66f)
        {
            HalfWidth = 0.78f, WindowsEnd = -1.06f, Pillars = [-0.62f], Boxiness = 0.76f, Taper = 0.1f, RearGlass = 0.72f,
            Wrap = 0.17f,
        },
        Livery = (LiveryPattern.TwinStripes, "141418", "ffffff"),
        Dress = car => car
            .Grille((0.62f, 0.78f), (0.97f, 0.79f), 3).SpotLamps(0.8f, 0.075f, -0.005f, 0.5f, 0.68f)
            .Grille((0.1f, 0.56f), (0.36f, 0.5f), 1).Splitter(0.06f).Scoop(1.62f, 0.26f, 0.09f, 0.75f)
            .SideIntake(new(-0.84f, 0.4f), new(-0.74f, 0.4f), new(-0.66f, 0.64f), new(-0.84f, 0.64f))
            .TailPanel(0.8f, 0.66f, 0.99f).BarLamps(0.825f, 0.11f, (0.3f, 0.43f), (0.46f, 0.59f), (0.62f, 0.75f))
            .Plate(0.44f).Diffuser(0.66f, 0.26f).Pipes(0.13f, 0.045f, 0.48f, 0.59f).Ducktail(0.76f, 0.2f, 32),
    };

    /// <summary>
    /// The slope behind the roof takes a whole metre, from -0.98 back to -1.98, and 0.7 of it is
    /// glass. Two of the Lines stand exactly on the axles, at -1.36 and 1.36, half the Wheelbase,
    /// so they need moving if that changes. At the front one the shoulder is 0.02 higher than the
    /// middle, which raises the wings above the bonnet.
    /// </summary>
    public static CarDesign Fastback { get; } = new("012716SSCR")
    {
        Wheelbase = 2.72f, WheelRadius = 0.345f, HalfWidth = 0.94f, Floor = 0.16f, Softness = 0.1f, Waist = 0.05f,
        NoseShape = (0.7f, 2.7f), TailShape = (0.48f, 3.2f), NoseLean = -0.02f,
        Lines =
        [
            (-2.2f, 0.92f, 0.88f), (-1.36f, 0.96f, 0.95f), (-0.3f, 0.9f, 0.86f), (0.55f, 0.92f, 0.86f), (1.36f, 0.85f, 0.87f),
            (1.9f, 0.76f, 0.76f), (2.28f, 0.62f, 0.6f),
        ],
        Cabin = new(-1.98f, (-0.98f, 1.27f), (-0.55f, 1.33f), (-0.14f, 1.3f), 0.66f)
        {
            HalfWidth = 0.76f, WindowsEnd = -1.22f, Pillars = [-0.74f], Boxiness = 0.55f, Taper = 0.24f, Lean = 0.45f,
            RearGlass = 0.7f,
        },
        Livery = (LiveryPattern.Spear, "c9f227", "ffffff"),
        Dress = car => car
            .WingLamps(0.6f, 0.2f, 0.42f, 0.18f, 0.1f).Grille((0.2f, 0.4f), (0.98f, 0.5f), 4, Finish.Chrome)
            .Intakes(0.58f, 0.76f, 0.12f, 0.46f, -0.02f)
            .Splitter(0.04f).Louvres(1.5f, 0.26f, 0.42f, 4)
            .SideIntake(new(0.78f, 0.56f), new(0.86f, 0.66f), new(0.36f, 0.67f), new(0.4f, 0.64f))
            .WedgeLamps(0.26f, 0.82f, 0.88f, 0.085f).Plate(0.48f).Diffuser(0.66f, 0.34f, 0.1f, 0.3f).Pipes(0.18f, 0.052f, 0.54f)
            .Ducktail(0.64f, 0.2f, 24),
    };

    /// <summary>
    /// The axles lie at 1.21, which leaves 0.95 m behind the rear one and 0.87 m before the front
    /// one. A negative Bulge sinks a channel into the bonnet, and at 1.35 the shoulders stand 0.09
    /// above it. The first number given to Wing repeats the tail's z, -2.16, and does not follow it
    /// when Lines change.
    /// </summary>
    public static CarDesign RearEngined { get; } = new("013014SSCR")
    {
        Wheelbase = 2.42f, WheelRadius = 0.33f, HalfWidth = 0.91f, Floor = 0.16f, Softness = 0.12f, Waist = 0.055f, Flare = 0.04f,
        NoseShape = (0.6f, 2.9f), TailShape = (0.52f, 3.1f), Bulge = -0.008f,
        Lines =
        [
            (-2.16f, 0.79f, 0.74f), (-1.75f, 0.9f, 0.85f), (-1.15f, 0.93f, 0.91f), (-0.1f, 0.88f, 0.85f), (0.8f, 0.86f, 0.86f),
            (1.35f, 0.76f, 0.85f), (1.75f, 0.66f, 0.75f), (2.08f, 0.55f, 0.56f),
        ],
        Cabin = new(-1.86f, (-0.78f, 1.3f), (-0.25f, 1.37f), (0.24f, 1.32f), 0.84f)
        {
            HalfWidth = 0.72f, WindowsEnd = -1.1f, Pillars = [-0.46f], Boxiness = 0.55f, Taper = 0.2f, RearGlass = 0.6f,
        },
        Livery = (LiveryPattern.Bands, "e0261c", "1c4fc4"),
        Dress = car => car
            .RoundLamps(0.6f, 1.42f, 0.105f, 0.9f).Grille((0.14f, 0.32f), (0.66f, 0.27f), 1).Intakes(0.38f, 0.74f, 0.16f, 0.74f)
            .Splitter(0.035f)
            .SideIntake(new(-0.76f, 0.56f), new(-0.68f, 0.58f), new(-0.58f, 0.72f), new(-0.8f, 0.74f))
            .TailPanel(0.76f, 0.76f, 1.02f).BarLamps(0.93f, 0.03f, (-0.1f, 0.46f)).BarLamps(0.89f, 0.07f, (0.46f, 0.73f))
            .Plate(0.46f).Diffuser(0.6f, 0.26f).Pipes(0.14f, 0.046f, 0.4f).Wing(-2.16f, 1.14f, 0.72f, 0.32f, 0.36f, 0.07f),
    };

    /// <summary>
    /// The roof runs on to -1.72, about 0.35 m behind the rear axle, and the side windows end at
    /// the same z. Only 0.46 m is left for the slope down to the cabin's back at -2.18, close to
    /// the tail at -2.3, so the rear is steep.
    /// </summary>
    public static CarDesign ShootingBrake { get; } = new("020118SSCR")
    {
        Wheelbase = 2.75f, WheelRadius = 0.345f, HalfWidth = 0.93f, Floor = 0.16f, Waist = 0.035f, Flare = 0.035f,
        NoseShape = (0.58f, 3.2f), TailShape = (0.42f, 3.6f), NoseLean = -0.02f, TailLean = 0.04f,
        Lines =
        [
            (-2.3f, 0.97f, 0.94f), (-1.4f, 1f, 0.97f), (-0.2f, 0.94f, 0.9f), (0.7f, 0.95f, 0.89f), (1.5f, 0.89f, 0.86f),
            (2.24f, 0.73f, 0.7f),
        ],
        Cabin = new(-2.18f, (-1.72f, 1.31f), (-0.6f, 1.41f), (0, 1.36f), 0.8f)
        {
            HalfWidth = 0.79f, WindowsEnd = -1.72f, Pillars = [-0.58f], Boxiness = 0.72f, Taper = 0.14f, RearGlass = 0.8f,
        },
        Livery = (LiveryPattern.Arrow, "e9e9f2", "ffb81f"),
        Dress = car => car
            .SweptLamps(0.63f, 0.98f, 0.38f, 0.095f, 0.012f).Grille((0.3f, 0.3f), (1f, 0.41f), 5, Finish.Chrome)
            .Intakes(0.46f, 0.78f, 0.12f, 0.52f)
            .Splitter(0.035f).SideIntake(new(0.76f, 0.42f), new(0.83f, 0.42f), new(0.86f, 0.66f), new(0.7f, 0.66f))
            .TailPanel(0.82f, 0.8f, 0.99f).BarLamps(0.9f, 0.05f, (-0.1f, 0.79f)).Plate(0.48f)
            .Diffuser(0.68f, 0.32f, 0.1f, 0.28f).Pipes(0.17f, 0.042f, 0.48f, 0.59f).RoofSpoiler(0.54f, 0.22f, -3),
    };
}

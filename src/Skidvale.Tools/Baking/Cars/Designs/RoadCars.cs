/*
 * Describes four smaller cars as CarDesign records, built once and turned into meshes only when
 * CarModel hands them to Outfitter. A measurement that a car leaves out takes the default in
 * CarDesign or CabinDesign, so changing a default reshapes the cars that are silent about it. Each
 * cabin's points must run from back to front, and its roof front must stay between the axles,
 * because the hull in CarModel strings its sections in that order.
 */
namespace Skidvale.Tools.Baking;

/// <summary>The cars of category A.</summary>
public static class RoadCars
{
    /// <summary>
    /// 3.6 m long, with its axles at 1.2. The cabin's sides lean in by 0.27 for each metre, so over
    /// the 0.55 m from the body at 0.94 to the crest at 1.49 they lose about 0.15 of their 0.73.
    /// The slope behind the roof is only 0.27 m long, which makes the back nearly upright.
    /// </summary>
    public static CarDesign CityHatch { get; } = new("042214SHBK")
    {
        Wheelbase = 2.4f, WheelRadius = 0.31f, HalfWidth = 0.85f, Softness = 0.1f, Flare = 0.035f,
        NoseShape = (0.52f, 2.8f), TailShape = (0.34f, 3.2f), TailLean = 0.03f,
        Lines =
        [
            (-1.74f, 0.95f, 0.92f), (-1.2f, 0.97f, 0.93f), (0, 0.94f, 0.89f), (0.9f, 0.95f, 0.87f), (1.45f, 0.88f, 0.83f),
            (1.86f, 0.74f, 0.73f),
        ],
        Cabin = new(-1.63f, (-1.36f, 1.43f), (-0.5f, 1.49f), (0.36f, 1.44f), 0.92f)
        {
            HalfWidth = 0.73f, WindowsEnd = -1.24f, Pillars = [-0.45f], Boxiness = 0.78f, Lean = 0.27f, Taper = 0.07f,
            RearGlass = 0.75f, Wrap = 0.2f,
        },
        Livery = (LiveryPattern.TwinStripes, "17181c", "ffffff"),
        Dress = car => car
            .RoundLamps(0.54f, 0.9f, 0.105f, 0.25f).Grille((0.56f, 0.36f), (0.95f, 0.28f), 2, Finish.Chrome)
            .Grille((0.1f, 0.42f), (0.36f, 0.38f), 1).SpotLamps(0.26f, 0.045f, 0.015f, 0.58f).Splitter(0.02f)
            .UprightLamps(0.5f, 0.69f, 0.66f, 1f).Plate(0.8f).Diffuser(0.56f, 0.3f, 0.1f, 0.26f).Pipes(0.16f, 0.045f, 0.44f)
            .RoofSpoiler(0.54f, 0.2f, 7),
    };

    /// <summary>
    /// 4 m long, from -1.92 to 2.08. NoseShape is left out, so the default depth of 0.62 and
    /// squareness of 3 apply. The side windows end at -1.16, 0.2 m ahead of the roof's rear corner,
    /// which leaves a broad solid pillar there.
    /// </summary>
    public static CarDesign HotHatch { get; } = new("090114SHBK")
    {
        Wheelbase = 2.55f, WheelRadius = 0.325f, HalfWidth = 0.89f, Flare = 0.045f, TailShape = (0.36f, 3.6f), TailLean = 0.04f,
        Lines =
        [
            (-1.92f, 1f, 0.98f), (-1.3f, 1.01f, 0.98f), (0, 0.94f, 0.9f), (0.95f, 0.94f, 0.86f), (1.55f, 0.84f, 0.8f),
            (2.08f, 0.67f, 0.65f),
        ],
        Cabin = new(-1.8f, (-1.36f, 1.37f), (-0.45f, 1.46f), (0.2f, 1.41f), 1.08f)
        {
            HalfWidth = 0.77f, WindowsEnd = -1.16f, Pillars = [-0.45f], Boxiness = 0.72f, RearGlass = 0.8f,
        },
        Livery = (LiveryPattern.Slashes, "f4f4f4", "17181c"),
        Dress = car => car
            .SweptLamps(0.59f, 1.03f, 0.4f, 0.12f, 0.02f).Grille((0.82f, 0.3f), (1.04f, 0.37f), 1)
            .Grille((0.1f, 0.44f), (0.62f, 0.34f), 2).Intakes(0.5f, 0.74f, 0.14f, 0.58f).Splitter(0.045f)
            .Louvres(1.6f, 0.22f, 0.42f, 3)
            .WedgeLamps(0.36f, 0.81f, 0.86f, 0.13f).Plate(0.74f).Diffuser(0.62f, 0.32f, 0.1f, 0.28f).Pipes(0.16f, 0.048f, 0.5f)
            .RoofSpoiler(0.56f, 0.32f, 4),
    };

    /// <summary>
    /// Two pillars, listed from front to back, give each side two doors, with a last pane from
    /// -0.98 to -1.2. The cabin ends at -1.62, which leaves 0.58 m of boot before the tail. The
    /// first number given to Hoop repeats the tail's z, -2.2, and has to be changed along with
    /// Lines.
    /// </summary>
    public static CarDesign RallySaloon { get; } = new("022515SSCR")
    {
        Wheelbase = 2.62f, WheelRadius = 0.33f, HalfWidth = 0.88f, Floor = 0.19f, Flare = 0.05f, Softness = 0.06f,
        NoseShape = (0.5f, 3.8f), TailShape = (0.36f, 4.4f),
        Lines =
        [
            (-2.2f, 0.98f, 0.94f), (-1.5f, 1f, 0.95f), (0, 0.95f, 0.9f), (0.95f, 0.94f, 0.87f), (1.7f, 0.86f, 0.82f),
            (2.16f, 0.76f, 0.73f),
        ],
        Cabin = new(-1.62f, (-1f, 1.4f), (-0.38f, 1.45f), (0.26f, 1.41f), 0.98f)
        {
            HalfWidth = 0.77f, WindowsEnd = -1.2f, Pillars = [-0.3f, -0.98f], Boxiness = 0.76f, Taper = 0.08f,
        },
        Livery = (LiveryPattern.Swoosh, "f4f4f4", "ff4a1f"),
        Dress = car => car
            .SweptLamps(0.6f, 0.92f, 0.36f, 0.125f, 0.004f).Grille((0.74f, 0.3f), (1.02f, 0.36f), 1)
            .Grille((0.1f, 0.46f), (0.5f, 0.42f), 1).SpotLamps(0.64f, 0.085f, 0.09f, 0.11f, 0.3f)
            .Intakes(0.54f, 0.76f, 0.12f, 0.46f, 0.02f)
            .Splitter(0.03f).Scoop(1.52f, 0.24f, 0.07f, 0.5f).Scoop(0.08f, 0.12f, 0.05f, 0.3f).MudFlaps()
            .WedgeLamps(0.38f, 0.8f, 0.84f, 0.14f).Plate(0.78f).Diffuser(0.6f, 0.28f).Pipes(0.14f, 0.055f, 0.5f)
            .Hoop(-2.2f, 1.24f, 0.68f, 0.3f),
    };

    /// <summary>
    /// Pillars is required, so a car whose side windows are undivided gives an empty list. The nose
    /// is 0.57 high, below the least height that the hull allows, so the hull's front rises to 0.6
    /// instead. At 1.25, just ahead of the axle at 1.21, the shoulder stands 0.03 above the middle.
    /// </summary>
    public static CarDesign SmallCoupe { get; } = new("042016SSCR")
    {
        Wheelbase = 2.42f, WheelRadius = 0.315f, HalfWidth = 0.87f, Floor = 0.16f, Softness = 0.11f, Waist = 0.04f,
        NoseShape = (0.66f, 2.5f), TailShape = (0.5f, 2.9f), Bulge = 0.012f,
        Lines =
        [
            (-1.95f, 0.83f, 0.8f), (-1.2f, 0.89f, 0.88f), (-0.2f, 0.84f, 0.8f), (0.6f, 0.85f, 0.81f), (1.25f, 0.79f, 0.82f),
            (1.7f, 0.7f, 0.71f), (2.02f, 0.57f, 0.56f),
        ],
        Cabin = new(-1.36f, (-0.86f, 1.24f), (-0.46f, 1.29f), (-0.04f, 1.25f), 0.6f)
        {
            HalfWidth = 0.7f, WindowsEnd = -0.8f, Pillars = [], Boxiness = 0.6f, Taper = 0.14f, RearGlass = 0.72f,
        },
        Livery = (LiveryPattern.Spear, "f6f1df", "ffc21a"),
        Dress = car => car
            .WingLamps(0.52f, 0.17f, 0.36f, 0.2f, 0.1f).Grille((0.16f, 0.3f), (0.86f, 0.44f), 2, Finish.Chrome)
            .Intakes(0.54f, 0.68f, 0.16f, 0.6f, 0.02f)
            .Splitter(0.02f).SideIntake(new(0.56f, 0.52f), new(0.68f, 0.52f), new(0.74f, 0.62f), new(0.5f, 0.62f))
            .RingLamps(0.84f, 0.06f, 0.42f, 0.59f).Plate(0.78f).Diffuser(0.5f, 0.26f).Pipes(0.13f, 0.04f, 0.06f)
            .Ducktail(0.54f, 0.22f, 26),
    };
}

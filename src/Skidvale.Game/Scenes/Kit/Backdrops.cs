namespace Skidvale.Game.Scenes;

/// <summary>The regions' pictures, and the view they were taken from, so that a car can be stood in one.</summary>
public static class Backdrops
{
    /// <summary>Vertical, in degrees, across the whole picture.</summary>
    public const float FieldOfView = 38;

    public static readonly Vector3 Eye = new(0, 1.75f, 0);
    public static readonly Quaternion Facing = Quaternion.FromEuler(-1.5f, 0, 0);
    public static readonly Vector3 TowardsSun = new Vector3(-0.72f, 0.56f, -0.3f).Normalized;

    /// <param name="region">Counted from 0.</param>
    public static string PathOf(int region) => $"ui/regions/Region{region + 1}";

    /// <summary>Puts a region's picture behind the scene's interface, dimmed to let that stand out.</summary>
    public static void Add(int region, float brightness = 0.62f) => Boxes.NewCanvas("backdrop", SortOrders.Backdrop)
        .AddPicture(PathOf(region))
        .Tinted(Theme.Ink.LerpTo(Color.White, brightness));
}

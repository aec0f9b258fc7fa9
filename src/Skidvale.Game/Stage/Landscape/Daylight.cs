namespace Skidvale.Game.Stage;

/// <summary>The light and air of a level. It is a resource with the same path as the level's sky material.</summary>
public sealed record Daylight
{
    /// <summary>Degrees above the horizon.</summary>
    public required float SunHeight { get; init; }

    /// <summary>Degrees clockwise from the way the starting grid faces, so that every start is lit as intended.</summary>
    public required float SunBearing { get; init; }

    public required Color Sun { get; init; }

    public required float Intensity { get; init; }

    /// <summary>What lights the shade from above.</summary>
    public required Color Shade { get; init; }

    public required Color Zenith { get; init; }

    public required Color Haze { get; init; }

    /// <summary>Metres at which the haze is thickest.</summary>
    public float Visibility { get; init; } = 4200;

    /// <summary>What the ground throws back up.</summary>
    public Color Bounce { get; init; } = Color.Hex("5c5957");

    public Color CloudTint { get; init; } = Color.White;
}

namespace Skidvale.Game.Stage;

/// <summary>The far scenery of a kind of landscape. It is a resource whose path is the level's nature type.</summary>
public sealed record MountainStyle
{
    /// <summary>Of the highest ridges, in metres.</summary>
    public required float Height { get; init; }

    /// <summary>The open ground between the terrain and the mountains.</summary>
    public required Color Plain { get; init; }

    /// <summary>Patches of wood or scrub on the lower slopes.</summary>
    public required Color Growth { get; init; }

    public required Color Rock { get; init; }

    /// <summary>Snow, or the pale bands of a butte.</summary>
    public required Color Cap { get; init; }

    /// <summary>Metres above which nothing grows.</summary>
    public required float TreeLine { get; init; }

    /// <summary>Metres above which all but cliffs take <see cref="Cap"/>.</summary>
    public required float CapLine { get; init; }

    /// <summary>How many flat-topped towers stand on the plain.</summary>
    public int Buttes { get; init; }
}

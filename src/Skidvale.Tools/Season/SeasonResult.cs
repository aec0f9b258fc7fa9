namespace Skidvale.Tools.Season;

/// <summary>How a race went: for the player or, when they stood aside, for the computer drivers together.</summary>
public sealed record SeasonResult(SeasonEntry Entry)
{
    public const string Heading = "mode            world    level       time  target  place  stars  resets  overtakes  speed";

    public bool Finished { get; init; }

    /// <summary>The race time; for the computer drivers, their mean.</summary>
    public float Seconds { get; init; }

    /// <summary>The time to beat for three stars in a time trial.</summary>
    public float Target { get; init; }

    public int Place { get; init; }
    public int Stars { get; init; }
    public int Resets { get; init; }

    /// <summary>How many pairs of computer cars finished in another order than they started in.</summary>
    public int Overtakes { get; init; }

    public int Errors { get; init; }

    /// <summary>Race seconds simulated for each second on the wall.</summary>
    public float Speed { get; init; }

    public bool Passed => Finished && Errors == 0;

    public override string ToString() =>
        $"{Entry.Mode,-16}{Entry.World,-9}{Entry.Level,-9}{Seconds,7:F1}{Target,8:F1}{Place,7}{Stars,7}{Resets,8}{Overtakes,11}"
        + $"{Speed,6:F0}x{(Finished ? "" : "  NOT FINISHED")}{(Errors == 0 ? "" : $"  {Errors} ERRORS")}";
}

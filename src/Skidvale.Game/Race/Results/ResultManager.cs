namespace Skidvale.Game.Race;

/// <summary>Turns the player's place or time into stars and coins, and pays the coins.</summary>
public sealed class ResultManager : SceneSingleton<ResultManager>
{
    private static readonly int[] coinsByStars = [100, 250, 500, 1000];

    public int moneyEarned { get; private set; }

    /// <summary>From 0 to 3.</summary>
    public int stars { get; private set; }

    /// <param name="position">The place, counted from 1.</param>
    public void ComputePointsForPosition(int position) => Award(ProgressionUpdater.GetStarNumberFromPlayerPlace(position - 1));

    /// <summary>A star for each of the target times that the player beat.</summary>
    public void ComputePointsForTime(float playerTime, float[] targets) => Award(targets.Count(target => playerTime < target));

    private void Award(int starsWon)
    {
        stars = starsWon;
        moneyEarned = coinsByStars[stars] * LevelManager.instance.difficultyLevel switch
        {
            LevelManager.DifficultyLevel.NORMAL => 2,
            LevelManager.DifficultyLevel.HARD => 4,
            _ => 1,
        };
        DataManager.instance.playerData.playerMoney += moneyEarned;
    }
}

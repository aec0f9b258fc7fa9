namespace Skidvale.Tools.Soak;

/// <summary>Race after race in one run of the game, through every mode and region, and what each leaves behind.</summary>
public static class RaceSeries
{
    private const int Regions = 3;

    /// <summary>Gives the footprint on the home screen after each race.</summary>
    /// <param name="seconds">A race that takes longer is abandoned.</param>
    public static IEnumerable<Footprint> Run(GameDriver game, int races, float seconds, int drawEvery)
    {
        var modes = Enum.GetValues<RegionListLoader.EventType>();
        for (var race = 0; race < races; race++)
        {
            game.Window?.DrawEvery = drawEvery;
            Race(game, modes[race % modes.Length], $"Region{1 + race / modes.Length % Regions}", seconds);
            MobileAdsManager.instance.LoadSceneWithoutAd(SceneNames.Home);
            game.UntilScene(SceneNames.Home);
            yield return Footprint.Measure(game);
        }
    }

    private static void Race(GameDriver game, RegionListLoader.EventType mode, string world, float seconds)
    {
        game.OpenRace(mode, world, "level1", laps: 1);
        game.Click("play");
        if (ReferenceDriver.Drive(game, seconds))
            game.Wait(5);
    }
}

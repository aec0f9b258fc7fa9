/*
 * Covers what happens to earnings after a race: the offer to double them, the scene that follows,
 * and rewards for watching a video. OpenRewards selects a level and opens the reward scene with
 * 500 coins on offer, and the tests then click through it. Results are read from the level
 * selection, the player's data or the saved data.
 */
using static Skidvale.Tests.Game.Race.RaceDriving;

namespace Skidvale.Tests.Game.Race;

public sealed class RewardTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Level index 11 leads to the region menu, with world 0 moving on to 1 but world 2 staying at
    /// 2. Index 4 leads back to the level menu of the same world.
    /// </summary>
    [Theory]
    [InlineData(0, 11, SceneNames.ChoixRegionMenu, 1)]
    [InlineData(2, 11, SceneNames.ChoixRegionMenu, 2)]
    [InlineData(1, 4, SceneNames.ChoixLevelMenu, 1)]
    public void With_no_open_level_to_follow_the_player_goes_back_to_a_menu(int world, int level, string scene, int worldAfter)
    {
        OpenRewards(world, level);
        // The scene shows the 500 coins earned and the 1000 they would become.
        Assert.Superset(new HashSet<string> { "500", "1000" }, UiQuery.Texts().ToHashSet());

        game.Click("keep");
        game.UntilScene(scene);
        Assert.Equal((worldAfter, level), (LevelManager.instance.worldDataIndex, LevelManager.instance.levelDataIndex));
    }

    [Fact]
    public void A_skipped_video_doubles_nothing_and_the_player_goes_on()
    {
        OpenRewards(0, 4);
        AssertTextsFitInEveryLanguage();
        game.Click("double");
        game.ClickWhenShown("skip");
        game.ClickWhenShown("ok");
        game.UntilScene(SceneNames.ChoixLevelMenu);
        Assert.Equal(30_000, DataManager.instance.playerData.playerMoney);
    }

    /// <summary>
    /// Both rows give 3 of their kind: nitro goes from 5 to 8 or coins from 30,000 to 30,003, and
    /// the other amount stays as it was.
    /// </summary>
    [Theory]
    [InlineData(RewardButton.RewardType.NOS, 8, 30_000)]
    [InlineData(RewardButton.RewardType.PIECES, 5, 30_003)]
    public void A_reward_is_on_the_disk_by_the_time_it_is_announced(RewardButton.RewardType type, int nitro, int coins)
    {
        new SceneObject("reward").Add(new RewardButton { rewardType = type, quantite = 3, myButtons = [] }).ShowVideo();
        game.Until(() => game.CanClick("ok"), "the announcement");
        Assert.Equal((nitro, coins), (Stored().nosAmount, Stored().playerMoney));
    }

    private void OpenRewards(int world, int level)
    {
        LevelManager.instance.SelectMode(RegionListLoader.EventType.Cross);
        LevelManager.instance.SelectWorld(world);
        LevelManager.instance.SelectLevel(level);
        // The amount and the action to follow are set before the scene loads, so that it has them
        // when it opens.
        RestartManager.instance.SetInfoForReward(500, DoubleEarnings.ActionAfterGame.CONTINUE);
        Scene.Load(SceneNames.RewardScene);
        game.UntilScene(SceneNames.RewardScene);
        game.Wait(0.5f);
    }
}

namespace Skidvale.Game.Race;

/// <summary>Takes the race out of the cars before a replay, so that nothing steers, times or resets them.</summary>
internal static class ReplayCast
{
    public static void DisableAiAndMultiplayerPlayers(List<ReplayAi> opponents)
    {
        foreach (var opponent in opponents)
        {
            opponent.Get<AiController>()?.Enabled = false;
            opponent.Get<TimeRecorder>()?.Destroy();
            opponent.Get<VehicleDataKeeper>()?.Destroy();
            opponent.Get<TestGoingBack>()?.Destroy();
            opponent.Get<DetectFalling>()?.Destroy();
            opponent.Get<ItemActivatorNew>()?.Destroy();
        }

        // Other players' cars were not recorded.
        foreach (var view in Scene.FindAll<NetworkView>())
            view.Owner.Active = view.IsMine;
    }

    /// <summary>On the player's car.</summary>
    public static void DisableComponents()
    {
        if (Torq_SceneManager.Instance.activePlayerVehicle is not { } player)
            return;

        player.Get<TimeRecorder>()?.Enabled = false;
        player.Get<VehicleDataKeeper>()?.Enabled = false;
        player.Get<DetectFalling>()?.Enabled = false;
        player.Get<ItemActivatorNew>()?.Enabled = false;
        player.Get<FinishRace>()?.Enabled = false;

        // The room would see the replayed car drive the race again.
        player.Get<NetworkTransformSync>()?.Enabled = false;
    }
}

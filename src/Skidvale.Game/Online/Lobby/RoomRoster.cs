/*
 * Polls the room instead of listening for changes: a routine started on enable rewrites the
 * labels, waits 0.3 seconds and repeats, so a join or departure shows at the next pass.
 */
namespace Skidvale.Game.Online;

/// <summary>Shows who is in the room, with running dots in the free places, for as long as its object is shown.</summary>
public sealed class RoomRoster : Component
{
    private const float RefreshSeconds = 0.3f;

    private static readonly string[] dots = [".", "..", "..."];

    public required Label localPlayerName;

    /// <summary>One for each of the other players.</summary>
    public required Label[] playerNames;

    private int compteDots;

    protected override void OnEnable() => Run(Refresh());

    private static string NameOf(Player player) => player.Nickname.Length > 0 ? player.Nickname : $"player_{player.ActorNumber}";

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            UpdatePlayerNames();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void UpdateLocalPlayerName()
    {
        var service = OnlineService.instance;
        var local = service.room?.Players.FirstOrDefault(player => player.ActorNumber == service.actorNumber);
        localPlayerName.Text = local is null ? "" : NameOf(local);
    }

    private void UpdatePlayerNames()
    {
        UpdateLocalPlayerName();
        // Dots go in first and names then overwrite them, so a place whose player has left needs
        // no tracking.
        foreach (var slot in playerNames)
            slot.Text = dots[compteDots];
        if (OnlineService.instance.room is not { } room)
            return;

        var others = room.Players.Where(player => player.ActorNumber != room.LocalActorNumber);
        // Zip stops at the shorter side: with three slots and one other player, two slots keep
        // their dots.
        foreach (var (slot, player) in playerNames.Zip(others))
            slot.Text = NameOf(player);

        // Runs 0, 1, 2, 0. Outside a room the return above leaves it still.
        compteDots = (compteDots + 1) % dots.Length;
    }
}

/*
 * Opens the connection under the game version, either by itself in the first frame or when another
 * component calls Connect, as the lobby's retry does.
 */
using System.Globalization;

namespace Skidvale.Game.Online;

/// <summary>Connects the screens that lead to the waiting room.</summary>
public sealed class NetworkController : Component, IRoomListener
{
    public bool connectOnStart = true;
    public int gameVersion = 1;

    /// <summary>
    /// The invariant culture keeps the version text the same under any regional setting.
    /// </summary>
    public void Connect() => OnlineService.instance.Connect(gameVersion.ToString(CultureInfo.InvariantCulture));

    public void OnConnected() => Log.Info($"We are now connected to the {OnlineService.instance.rooms.Region} server!");

    protected override void OnFirstFrame()
    {
        if (connectOnStart)
            Connect();
    }
}

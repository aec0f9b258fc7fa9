namespace Skidvale.Game.Online;

/// <summary>
/// Keeps a copy of each of the other players' objects in the scene. It appears with the first object of the player's own,
/// which is the sign that the scene is ready for them.
/// </summary>
public sealed class NetworkObjects : SceneSingleton<NetworkObjects>
{
    private readonly List<(SharedObject Original, SceneObject? Copy)> shown = [];

    /// <summary>Makes an object that everyone in the room sees, until it is destroyed.</summary>
    public static SceneObject Instantiate(string template, Vector3 position, Quaternion rotation)
    {
        if (instanceOrNull is null)
            new SceneObject("network objects").Add(new NetworkObjects());

        var made = Resources.Require<Template>(template).Instantiate(position, rotation);
        made.Require<NetworkView>().template = template;
        return made;
    }

    protected override void OnFrame()
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Original.IsGone)
            {
                shown[i].Copy.Live?.Destroy();
                shown.RemoveAt(i);
            }
        }

        // New objects come last in the room's list, and all that were before them are shown.
        if (OnlineService.instance.room?.Objects is { } originals && originals.Count > shown.Count)
            shown.Add((originals[shown.Count], Copy(originals[shown.Count])));
    }

    private static SceneObject? Copy(SharedObject original)
    {
        if (Resources.Load<Template>(original.Template) is not { } template)
        {
            Log.Warning($"Player {original.Owner} has an object that this game does not: {original.Template}");
            return null;
        }

        var state = original.Track.Advance(0);
        var copy = template.Instantiate(state.Position, state.Rotation);
        copy.Require<NetworkView>().original = original;
        return copy;
    }
}

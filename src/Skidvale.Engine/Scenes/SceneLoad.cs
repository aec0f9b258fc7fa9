namespace Skidvale.Engine.Scenes;

/// <summary>A scene change under way. See <see cref="Scene.LoadInBackground"/>.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene only waits for <see cref="MayActivate"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>0..1.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false, the old scene stays.</summary>
    public bool MayActivate { get; set; } = true;

    /// <summary>The scene has taken over, or a later load has replaced this one.</summary>
    public bool IsDone => Progress >= 1f;
}

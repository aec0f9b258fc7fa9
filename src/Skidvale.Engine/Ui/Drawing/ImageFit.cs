namespace Skidvale.Engine.Ui;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>The whole sprite shows, in its own proportions.</summary>
    Contain,

    /// <summary>The whole rectangle is covered and the sprite is cropped.</summary>
    Cover,
}

namespace Skidvale.Game.Scenes;

/// <summary>How much a button stands out.</summary>
public enum ButtonStyle
{
    Normal,

    /// <summary>In the accent colour: the one thing to do next on a screen.</summary>
    Primary,

    /// <summary>Small print over a race: see-through, and never focused, so that driving keys cannot press it.</summary>
    Hud,
}

namespace Skidvale.Engine.Rendering;

/// <summary>How a drawn colour meets the one already there.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Covers it as far as the alpha says.</summary>
    Alpha,

    /// <summary>Adds the colour times the alpha.</summary>
    Additive,

    /// <summary>Multiplies it: white changes nothing.</summary>
    Multiply,
}

namespace Skidvale.Engine.Rendering;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum CameraClear
{
    /// <summary>The <see cref="Rendering.Sky"/> beside it, or else its background colour.</summary>
    Sky,

    Color,

    /// <summary>What was there before; everything that it draws comes out in front of that.</summary>
    DepthOnly,

    Nothing,
}

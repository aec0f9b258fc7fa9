namespace Skidvale.Game.Data;

/// <summary>One decal spot.</summary>
public sealed class StickerPlacementInfo
{
    /// <summary>The spot's name.</summary>
    public string partie = "";

    public float x;
    public float y;

    /// <summary>In degrees.</summary>
    public float rotation;

    /// <summary>In tenths, as is <see cref="scaleY"/>.</summary>
    public float scaleX;

    public float scaleY;
    public bool inverse;
}

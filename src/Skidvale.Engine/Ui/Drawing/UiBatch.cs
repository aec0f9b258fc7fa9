namespace Skidvale.Engine.Ui;

/// <summary>A run of triangles with one texture and one clipping rectangle (pixels from the bottom left).</summary>
public readonly record struct UiBatch(TextureBase Texture, Rect Clip, int FirstIndex, int IndexCount);

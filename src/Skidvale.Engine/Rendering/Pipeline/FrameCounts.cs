namespace Skidvale.Engine.Rendering;

/// <summary>How much the cameras and effects drew in one frame.</summary>
public readonly record struct FrameCounts(int Draws, int Triangles);

namespace Skidvale.Game.Stage;

/// <summary>A cell of a grid.</summary>
public readonly record struct IntVector2(int x, int y);

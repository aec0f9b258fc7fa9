namespace Skidvale.Game.Data;

/// <summary>The surfaces of a level.</summary>
public sealed class PhysicMaterialData
{
    /// <summary>The road's surfaces, in the order that they start.</summary>
    public RoutePercentType[] route = [];

    public string[] terrain = [];
}

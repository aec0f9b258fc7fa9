namespace Skidvale.Tools.Baking;

/// <summary>One tree three times over: as it stands by the road, as it stands in the forest, and as it looks from afar.</summary>
public sealed record TreeModel(Prop Full, Prop Simple, Prop Distant);

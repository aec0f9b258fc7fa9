namespace Skidvale.Game.Scenery;

/// <summary>The shadow sprite for every template whose name contains <paramref name="shadowName"/>.</summary>
public sealed record NameAndShadowPrefab(string shadowName, Template shadowPrefab);

using System.Reflection;

namespace Skidvale.Game.Data;

/// <summary>A field that the save file holds, and whether the game expects it to be null at times.</summary>
public readonly record struct StoredField(FieldInfo info, bool optional);

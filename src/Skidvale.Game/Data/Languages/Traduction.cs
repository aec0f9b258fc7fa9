namespace Skidvale.Game.Data;

/// <summary>One entry of a language file.</summary>
public sealed class Traduction(string name, string translation)
{
    /// <summary>The key, matched whatever its letter case.</summary>
    public string name = name;

    public string translation = translation;
}

namespace Skidvale.Game.Data;

/// <summary>The letter case of a translated label.</summary>
public enum TypeDeCasse
{
    UpperFirst,
    UpperAll,
    LowerAll,

    /// <summary>Leaves the text as it is, like <see cref="None"/>.</summary>
    UpperWordFirst,
    None,
}

namespace Skidvale.Game.Scenery;

/// <summary>A level's grass. The field names are those of the grass material's properties.</summary>
public sealed class GrassSettings
{
    /// <summary>The share of the tufts that grow on flat ground, 0 to 1.</summary>
    public float _FlatHeightInfluence;

    /// <summary>The same on gentle slopes; none grow on steep ones.</summary>
    public float _MediumHeightInfluence;

    /// <summary>At the root.</summary>
    public Color _Color1;

    /// <summary>At the tip; patches of the grass end in <see cref="_Color3"/> instead.</summary>
    public Color _Color2;

    public Color _Color3;

    public void InitColors(Material material) => material
        .Set(nameof(_Color1), _Color1)
        .Set(nameof(_Color2), _Color2)
        .Set(nameof(_Color3), _Color3)
        .Set(nameof(_FlatHeightInfluence), _FlatHeightInfluence)
        .Set(nameof(_MediumHeightInfluence), _MediumHeightInfluence);
}

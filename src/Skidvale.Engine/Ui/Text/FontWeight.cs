namespace Skidvale.Engine.Ui;

/// <summary>The faces of a font.</summary>
public enum FontWeight
{
    Regular,
    Bold,

    /// <summary>Very bold and leaning, for titles and figures.</summary>
    Heavy,
}

namespace Skidvale.Game.Stage;

/// <summary>Amounts of scenery. Levels store them, but the roadside follows its own block models.</summary>
public sealed class SpawnSettings
{
    public int blocPierre;
    public int buisson;
    public int grass;
    public int panneauxPub;
    public int rock;
    public int tree;
}

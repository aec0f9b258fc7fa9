namespace Skidvale.Tools.Baking;

/// <summary>The graphic that a livery lays over its main colour.</summary>
public enum LiveryPattern
{
    TwinStripes,
    Slashes,
    Swoosh,
    Spear,
    Bands,
    Arrow,
    Shards,
    Chequers,
}

namespace Skidvale.Game.Scenery;

/// <summary>The road blocks of one world.</summary>
public sealed class RoadBlocList
{
    public List<RoadBlocInfo> roadBlocInfos = [];

    public static string PathOf(string worldName) => $"roadModels/blocs_{worldName}";
}

namespace Skidvale.Game.Scenery;

/// <summary>The road blocks of one world.</summary>
public sealed class RoadBlocList
{
    public List<RoadBlocInfo> roadBlocInfos = [];

    public static string PathOf(string worldName) => $"roadModels/blocs_{worldName}";

    /// <summary>A file can hold null where the fields' types promise otherwise.</summary>
    public static string? FindFault(RoadBlocList blocs) =>
        blocs.roadBlocInfos is { } list
        && list.TrueForAll(bloc => bloc?.items?.TrueForAll(item => item is { nom: not null, side: not null }) ?? false)
            ? null
            : "a block or one of its items is empty";
}

/*
 * Compares what the game's catalogues list with the art that its resources hold, and yields one
 * sentence for each fault. FindFaults goes car by car through the model, the liveries and the
 * mask, then looks at the rim icons. It reads the game's singletons, so a game has to be running,
 * as it is when CheckVerb collects the faults.
 */
namespace Skidvale.Tools.Checks;

/// <summary>Every car and rim of the catalogues has its art, and each car's mask agrees with its paintable parts.</summary>
public sealed class CarArtCheck : IContentCheck
{
    private const int FewestLiveries = 4;

    /// <summary>In a car seen up close, without its wheels.</summary>
    private const int MostTriangles = 6000;

    public IEnumerable<string> FindFaults()
    {
        var player = DataManager.instance.playerData;
        foreach (var car in player.vehicleDatas.vehicleDatas)
        {
            foreach (var fault in FaultsInModel(car.vehicleId).Concat(FaultsInLiveries(car.vehicleId)).Concat(FaultsInMask(car)))
                yield return fault;
        }

        // Except gives each missing path once, even if several rims share an identifier.
        var icons = player.listeJantes.jantes.Select(rim => $"{RimTemplates.IconFolder}/{rim.identifiant}");
        foreach (var path in icons.Except(Resources.List<Texture>(RimTemplates.IconFolder)))
            yield return $"{path}.png is missing.";
    }

    private static IEnumerable<string> FaultsInModel(string id)
    {
        var path = $"{CarBody.ModelFolder}/{id}";
        string[] parts = ["body", "trim", "windows", "interior", "driver", "headLights", "brakeLights"];
        if (Resources.Load<Model>(path) is not { } model)
            yield return $"{path}.glb is missing.";
        else if (parts.Sum(part => model.MeshOf(part).Indices.Length / 3) > MostTriangles)
            yield return $"{path}.glb has more than {MostTriangles} triangles.";
    }

    private static IEnumerable<string> FaultsInLiveries(string id)
    {
        // The range is lazy and the count stops at the first gap: with _1, _2 and _4 present, only
        // two liveries are found, and _4 gets no icon check.
        var names = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{id}_{number}")
            .TakeWhile(CarTextureManager.instance.SpecialTextureExists).ToArray();
        if (names.Length is < FewestLiveries or > LiveryPanel.MostLiveries)
            yield return $"{CarTextureManager.TextureFolder}: {id} has too few or too many liveries.";

        foreach (var name in names.Where(name => CarTextureManager.LoadIcon(name) is null))
            yield return $"{CarTextureManager.IconFolder}/{name}.png is missing.";
    }

    private static IEnumerable<string> FaultsInMask(VehicleData car)
    {
        var path = $"{CarTextureManager.MaskFolder}/{car.vehicleId}";
        if (Resources.Load<Texture>(path) is not { } mask)
            return [$"{path}.png is missing."];

        // The codes are compared as text, so a part's maskColor has to be in lower case. A blended
        // pixel at a soft edge counts as a colour of its own.
        var drawn = mask.Pixels.ToArray().Distinct().Select(pixel => ((Color)pixel).ToHex().ToLowerInvariant()).ToArray();
        var listed = car.partColors.Select(part => part.maskColor).ToArray();
        // A drawn colour passes only if a part lists it and MaskChannels knows it. Only the first
        // stray is named, as soft edges could bring many. With a and b listed and known, and a and
        // c drawn, c is no part's colour and b is not drawn.
        return
        [
            .. drawn.Except(listed.Intersect(MaskChannels.names.Keys)).Take(1)
            .Select(code => $"{path}.png: {code} is no part's colour."),
            .. listed.Except(drawn).Select(code => $"{path}.png: nothing is drawn in {code}."),
        ];
    }
}

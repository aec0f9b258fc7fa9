/*
 * Holds one rim's preview model and camera, and makes its four wheel copies when they are first
 * needed. JanteSelector calls ShowJantes on the rim in view after HideJantes on all of them, so
 * the copies are switched on and off and not built again. Colouring treats the preview and the
 * copies as one set, and buying changes the player's money and the rim's record together.
 */
using static Skidvale.Game.Garage.JanteSelector;

namespace Skidvale.Game.Garage;

/// <summary>One rim of the older carousel: its preview, and its four copies on the car.</summary>
public sealed class JanteButton : Component
{
    /// <summary>The carousel's models are larger than life, for the preview.</summary>
    public const float ScaleOnCar = 0.78f;

    public required Jante jante;
    public required Template jantePrefab;
    public required JanteInfo janteOnCam;
    public required SceneObject myCam;
    public required JanteSelector janteSelector;

    private JanteInfo[] spawnedJantes = [];

    public void ShowJantes(VehicleDataKeeper car)
    {
        // The copies are made on the first call only; later calls seat the same four again, on
        // whichever car is passed.
        if (spawnedJantes.Length == 0)
            spawnedJantes = [.. Enumerable.Range(0, 4).Select(_ => jantePrefab.Instantiate().Require<JanteInfo>())];

        // Copies are paired with hubs in order, left side first. Zip ends with the shorter list,
        // so a copy without a hub is left untouched.
        foreach (var (copy, hub) in spawnedJantes.Zip(car.leftJantes.Concat(car.rightJantes)))
        {
            var isLeft = car.leftJantes.Contains(hub);
            copy.plaquetteEtFrein?.InitMe(isLeft);
            copy.Transform.SetParent(hub.Transform, keepWorldPose: false);
            copy.Transform.LocalScale = new Vector3(ScaleOnCar);
            // The pose is relative to the hub, hence set after the parent. The half turn makes a
            // right-hand rim face outwards.
            copy.Transform.LocalEuler = new Vector3(0, 0, isLeft ? 0 : 180);
            copy.Owner.Active = true;
        }
    }

    public void HideJantes() => Array.ForEach(spawnedJantes, copy => copy.Owner.Active = false);

    /// <summary>The part on the preview and on each copy; nothing before the copies exist.</summary>
    public MeshRenderer[] GetMeshToColorize(ElementRoue part) => spawnedJantes.Length == 0 ? [] :
    [
        .. spawnedJantes.Prepend(janteOnCam).Select(rim => part switch
        {
            ElementRoue.MILIEU => rim.middleMesh,
            ElementRoue.PLAQUETTE => rim.plaquetteMesh,
            _ => rim.janteMesh,
        }).OfType<MeshRenderer>(),
    ];

    public void ColorizeAllJanteParts()
    {
        // The values come in the enum's order: 0 is the rim, 1 the plaquette, 2 the middle.
        // GetSavedColor answers for the selector's rim in view, which need not be this one.
        var saved = Array.ConvertAll(Enum.GetValues<ElementRoue>(), janteSelector.GetSavedColor);
        foreach (var rim in spawnedJantes.Prepend(janteOnCam))
            rim.SetAllColors(saved[0], saved[1], saved[2]);
    }

    public void SelectMe() => ShowJante(jante.identifiant);

    public void BuyVirtual()
    {
        var player = DataManager.instance.playerData;
        if (jante.achete)
            return;

        // Having exactly the price is enough: 500 coins buy a rim at 500 and leave 0.
        if (player.playerMoney < jante.priceInfo.prixVirtuel)
        {
            Log.Info("pas assez d'argent !");
            return;
        }

        player.playerMoney -= jante.priceInfo.prixVirtuel;
        jante.achete = true;
        DataManager.instance.Save();
    }

    public void HideOrShowElementButtons(SceneObject centreButton, SceneObject calliperButton) =>
        (centreButton.Active, calliperButton.Active) = (janteOnCam.middleMesh is not null, janteOnCam.plaquetteMesh is not null);
}

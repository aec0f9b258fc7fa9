/*
 * Everything on the panel follows from one index: Show makes that rim's button and camera the
 * active ones, then sets the arrows, the buy or select panel, the wheels on the car and the part
 * to colour. Opening and closing both return to the rim the car wears, so a rim that was only
 * tried on comes off again when the panel closes. ClickSelect is what gives the car a new rim,
 * with its colours, and saves. The first frame already calls HidePanel, so janteButtons must be
 * filled and a car selected by then.
 */
namespace Skidvale.Game.Garage;

/// <summary>
/// The older way to choose rims: one at a time, paid for without a question, with a colour strip for each of three parts.
/// </summary>
public sealed class JanteSelector : Component
{
    public required SceneObject left;
    public required SceneObject right;
    public required SceneObject jantesPanel;
    public required SceneObject colorPanel;
    public required SceneObject buyPanel;
    public required SceneObject selectPanel;
    public required SceneObject selectMilieuElementButton;
    public required SceneObject selectPlaquetteElementButton;
    public required Label price;

    /// <summary>A strip and a marker for each <see cref="ElementRoue"/>, in its order.</summary>
    public required ColorCursor[] colorCursors;
    public required SceneObject[] elementArrows;

    public SceneObject[] thingsToHide = [];
    public JanteButton[] janteButtons = [];

    private ElementRoue elementRoue;
    /// <summary>
    /// An index into janteButtons, changed only by Show so that the panel and the car stay in step
    /// with it.
    /// </summary>
    private int currentIndex;

    /// <summary>
    /// The values serve as indices into colorCursors and elementArrows, and JanteButton relies on
    /// their order when it reads the saved colours. Reordering them means reordering those too.
    /// </summary>
    public enum ElementRoue
    {
        JANTE,
        PLAQUETTE,
        MILIEU,
    }

    private static VehicleData vehicleData => VehicleSelector.instance.selectedVehicleData;

    private JanteButton current => janteButtons[currentIndex];

    public void ShowPanel() => SetOpen(true);

    public void HidePanel() => SetOpen(false);

    public void ClickCancel() => HidePanel();

    public void ShowNext() => StepTo(currentIndex + 1);

    public void ShowPrevious() => StepTo(currentIndex - 1);

    public void SwitchToJanteEditing() => Edit(ElementRoue.JANTE);

    public void SwitchToPlaquetteEditing() => Edit(ElementRoue.PLAQUETTE);

    public void SwitchToMiddleEditing() => Edit(ElementRoue.MILIEU);

    public void BuyVirtual()
    {
        current.BuyVirtual();
        // Reads the record again: the select panel appears if the purchase went through, and the
        // buy panel stays if the money was short.
        ShowBuyOrFit();
    }

    /// <summary>Fits the rim in view, in the colours of the strips.</summary>
    public void ClickSelect()
    {
        // A strip's own pick comes first, with the saved colour passed along as the fallback.
        ColorInfo Chosen(ElementRoue part) => colorCursors[(int)part].PickedOr(GetSavedColor(part));
        var rim = current.jante.CopyForCar();
        (rim.color, rim.plaquetteColor, rim.middleColor) =
            (Chosen(ElementRoue.JANTE), Chosen(ElementRoue.PLAQUETTE), Chosen(ElementRoue.MILIEU));
        vehicleData.jante = rim;
        DataManager.instance.Save();
        // Comes after the car has its new rim, because closing looks up the fitted rim and shows
        // that one.
        HidePanel();
    }

    /// <summary>The car's own colour when it wears the rim in view, and otherwise the rim's.</summary>
    public ColorInfo GetSavedColor(ElementRoue part)
    {
        // If the car wears rim A in red while the player's record of A is white, viewing A gives
        // red. Viewing B gives the colours in B's own record.
        var rim = vehicleData.jante.identifiant == current.jante.identifiant ? vehicleData.jante : current.jante;
        return part switch
        {
            ElementRoue.PLAQUETTE => rim.plaquetteColor,
            ElementRoue.MILIEU => rim.middleColor,
            _ => rim.color,
        };
    }

    public static void ShowJante(string identifiant)
    {
        if (DataManager.instance.playerData.listeJantes.Find(identifiant) is { } rim)
            Log.Info(FormattableString.Invariant($"{rim.priceInfo.prixVirtuel}"));
    }

    protected override void OnFirstFrame() => HidePanel();

    private void SetOpen(bool open)
    {
        jantesPanel.Active = colorPanel.Active = open;
        foreach (var thing in thingsToHide)
            thing.Active = !open;

        // Needed on closing as well, to put the fitted rim back on the car.
        ShowSelected();
    }

    private void ShowSelected()
    {
        // FindIndex gives -1 when the car's rim is not in the carousel; the rim in view then
        // stays.
        var fitted = Array.FindIndex(janteButtons, button => button.jante.identifiant == vehicleData.jante.identifiant);
        Show(fitted >= 0 ? fitted : currentIndex);
    }

    private void StepTo(int index)
    {
        // The ends do not wrap: with five rims, a step on from index 4 stays at 4.
        Show(Scalar.Clamp(index, 0, janteButtons.Length - 1));
        // Must follow Show, which changes the current rim and makes its wheel copies. Before the
        // copies exist, GetMeshToColorize returns nothing to paint.
        SetCurrentColorInfo();
    }

    private void SetCurrentColorInfo()
    {
        foreach (var part in Enum.GetValues<ElementRoue>())
            colorCursors[(int)part].InitCursorPos(GetSavedColor(part), current.GetMeshToColorize(part), null);
    }

    private void Show(int index)
    {
        // Set first, since current is read from it in all the steps below.
        currentIndex = index;
        foreach (var button in janteButtons)
            button.Owner.Active = button.myCam.Active = button == current;

        (left.Active, right.Active) = (index > 0, index < janteButtons.Length - 1);
        ShowBuyOrFit();
        ShowJantesOnCar();
        current.HideOrShowElementButtons(selectMilieuElementButton, selectPlaquetteElementButton);
        // Goes back to the rim's strip at each change, as the new rim may lack the part that was
        // being coloured.
        Edit(ElementRoue.JANTE);
    }

    private void ShowJantesOnCar()
    {
        // The copies of different rims sit on the same hubs, so the others are hidden before the
        // current ones appear.
        Array.ForEach(janteButtons, button => button.HideJantes());
        current.ShowJantes(VehicleSelector.instance.currentVehicle);
    }

    private void ShowBuyOrFit()
    {
        price.SetNumber(current.jante.priceInfo.prixVirtuel);
        (buyPanel.Active, selectPanel.Active) = (!current.jante.achete, current.jante.achete);
    }

    private void Edit(ElementRoue part)
    {
        elementRoue = part;
        // Both arrays are walked with one index, so elementArrows needs an entry for each strip.
        for (var i = 0; i < colorCursors.Length; i++)
            colorCursors[i].Owner.Active = elementArrows[i].Active = i == (int)elementRoue;
    }
}

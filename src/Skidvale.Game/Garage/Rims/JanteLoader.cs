namespace Skidvale.Game.Garage;

/// <summary>Mounts rims on the car in view, and runs the rim panel.</summary>
public sealed class JanteLoader : SceneSingleton<JanteLoader>
{
    public required JanteButtonSelector[] janteButtonSelectors;
    public required Label jantePrice;

    /// <summary>The button that was touched last.</summary>
    public JanteButtonSelector? selectedButton;

    private readonly Dictionary<string, SceneObject[]> wheelPool = [];
    private VehicleDataKeeper? vehicleDataKeeper;
    private SceneObject[] mounted = [];

    private static Jante fitted => VehicleSelector.instance.selectedVehicleData.jante;

    /// <summary>Shows a rim on the car, whether it is owned or not.</summary>
    public void SelectJantes(Jante jante, bool updateButtons)
    {
        if (updateButtons)
        {
            var state = !jante.achete ? "buy" : jante.identifiant == fitted.identifiant ? "terminer" : "select";
            MenuGroupManager.instance.ShowState("jantes", state);
        }

        foreach (var wheel in mounted)
            wheel.Active = false;

        var template = Resources.Load<Template>($"{RimTemplates.Folder}/{jante.identifiant}");
        if (vehicleDataKeeper is null || template is null)
            return;

        if (!wheelPool.TryGetValue(jante.identifiant, out var set))
            wheelPool[jante.identifiant] = set = [.. Enumerable.Range(0, 4).Select(_ => template.Instantiate())];

        mounted = set;
        vehicleDataKeeper.rims.Seat(set);
    }

    public void LoadJantes(VehicleDataKeeper car)
    {
        vehicleDataKeeper = car;
        ReLoadJantes();
    }

    /// <summary>Puts the car's own rims back.</summary>
    public void ReLoadJantes()
    {
        if (vehicleDataKeeper?.vehicleData is { } car)
            SelectJantes(car.jante, updateButtons: false);
    }

    public void ResetJante() => ReLoadJantes();

    /// <param name="snap">Whether the highlight moves to the fitted rim.</param>
    public void UpdateAllButtonsState(bool snap)
    {
        if (snap)
            selectedButton = Array.FindLast(janteButtonSelectors, button => button.janteName == fitted.identifiant);

        foreach (var button in janteButtonSelectors)
            button.ShowSelectAndLockIcon();
    }

    public void BuyJante() => selectedButton?.BuyMe();

    public void SelectJante() => selectedButton?.SelectMe();
}

/*
 * Flips selected on each ToggleMe, recolours the button to match and, in the game scene alone, has
 * Apply switch the part that perfName names. OnCreate only draws the state, so the race stays as
 * it is until the first toggle. Parts are searched for anew each time rather than kept. A perfName
 * that Apply does not list changes nothing but the button's look.
 */
namespace Skidvale.Game.Scenery;

/// <summary>A button of the performance panel: it switches one costly part of the race, to show what that part costs.</summary>
public sealed class PerfButtonInfo : Component
{
    public required string perfName;
    public required Label text;
    public required Image image;
    public required SceneObject checkedImage;
    public Color selectedColor = Theme.Accent;
    public Color notSelectedColor = Theme.Raised;
    public Color selectedTextColor = Theme.Ink;
    public Color notSelectedTextColor = Theme.Text;
    public bool selected = true;

    public void ToggleMe()
    {
        selected = !selected;
        ShowState();
        if (Scene.ActiveName == SceneNames.Game)
            Apply(selected);
    }

    protected override void OnCreate() => ShowState();

    // Every search takes in inactive objects, or a button could not find again what it has hidden.
    private static void SwitchAll<T>(bool on) where T : Component =>
        Scene.FindAll<T>(includeInactive: true).ForEach(found => found.Owner.Active = on);

    /// <summary>
    /// Does nothing when no object has that name.
    /// </summary>
    private static void SwitchNamed(string name, bool on) => Scene.FindObject(name, includeInactive: true)?.Active = on;

    private void ShowState()
    {
        checkedImage.Active = selected;
        image.Color = selected ? selectedColor : notSelectedColor;
        text.Color = selected ? selectedTextColor : notSelectedTextColor;
    }

    private void Apply(bool on)
    {
        switch (perfName)
        {
            case "canvas":
                PauseManager.instance.uiDisabled = true;
                break;
            case "torqVehicle":
                SwitchAll<Torq_CarControllerV3>(on);
                break;
            case "aiMesh":
                // Only the renderer is switched, so the car itself stays active and the plain
                // search can find it again. A car without a CarMeshCombine is passed over.
                Scene.FindAll<AiController>().ForEach(driver => driver.Get<CarMeshCombine>()?.carosserie.Enabled = on);
                break;
            case "itemActivatorOnly":
                Scene.Find<ItemActivator>()?.SwitchActivation(on, false);
                break;
            case "itemActivatorAndObjects":
                Scene.Find<ItemActivator>()?.SwitchActivation(on, true);
                SwitchAll<ItemInfoNew>(on);
                break;
            case "carShadow":
                // Leaves the shadow flags of AutoPerfAdaptation alone, so its ApplyTierTo goes on
                // judging by the tier and not by this button.
                SwitchAll<ShadowActivator>(on);
                SwitchAll<SoftShadow>(on);
                break;
            case "objectsShadow":
                SwitchAll<Penumbrix>(on);
                break;
            case "grass":
                // Grass goes through its manager's Activate and Deactivate, not through an
                // object's Active as most other cases do.
                AutoPerfAdaptation.instance.SwitchGrass(on);
                break;
            case "farTree":
                SwitchNamed("TreeGroup", on);
                break;
            case "roadBorderObjects":
                // The name must split into exactly two parts: "opaque_7" and "shields_7" match,
                // "opaque" and "opaque_7_b" do not.
                foreach (var chunk in Scene.Roots.Where(root => root.Owner.Name.Split('_') is ["opaque" or "shields", _]))
                    chunk.Owner.Active = on;
                break;
            case "chunks":
                SwitchAll<TerrainChunk>(on);
                break;
            case "terrain":
                SwitchAll<TerrainManager>(on);
                break;
        }
    }
}

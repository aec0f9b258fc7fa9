/*
 * Lays buttons for the quality tiers, the shadows and the grass over a race, and asks for the race
 * once the panel is complete. Tiers and Grass are looked up again on each use, so a button works
 * as soon as its manager exists and does nothing before that. Their results should not be kept in
 * a local when the panel is built, as that could hold on to null.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>A race with the quality's single switches, and the grass tile's, each on a button of its own.</summary>
public sealed class QualityWorkshop : IWorkshopScene
{
    public string Name => "quality";

    public string Description => "A race with a switch for each shadow and for the grass, and the device's details";

    // The panel is there before the race is.
    private static AutoPerfAdaptation? Tiers => AutoPerfAdaptation.instanceOrNull;

    /// <summary>
    /// Null if either the container or its grass manager is missing.
    /// </summary>
    private static GrassManager? Grass => PrefabConteneur.instanceOrNull?.grassManager;

    public void Build()
    {
        var panel = WorkshopPanel.AddOverRace("Quality");
        panel.AddAction("Low tiers", () => Tiers?.ApplyLowTiers());
        panel.AddAction("Medium tiers", () => Tiers?.ApplyMediumTiers());
        panel.AddAction("Shadows and grass back", () =>
        {
            Tiers?.SwitchObjectsShadow(true);
            Tiers?.SwitchCarShadow(true);
            Tiers?.SwitchGrass(true);
        });
        panel.AddAction("Slow device notice", () => Tiers?.ShowResolutionReductionInfo());
        panel.AddAction("Log the device", SystemCheck.ShoInfos);
        panel.AddAction("Leave the grass behind", () => Grass?.StopMyCoroutine());
        panel.AddAction("Remove the grass", () => Grass?.DisableAll());
        // Empty until the button below writes to it.
        var height = panel.AddLabel(size: 16).Sized(0, 24);
        panel.AddAction("Measure the ground", () =>
        {
            // With no grass or no main camera the label keeps its last text. The invariant format
            // writes a decimal point in any locale, as in "Ground at 12.3 m".
            if (Grass is { } grass && Camera.Main is { } camera)
                height.Text = FormattableString.Invariant($"Ground at {grass.GetHeight(camera.Transform.Position):0.0} m");
        });
        RaceShortCut.LoadRace(RegionListLoader.EventType.Cross, "Region1", "level1");
    }
}

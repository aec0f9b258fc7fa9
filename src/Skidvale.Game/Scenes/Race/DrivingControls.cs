/*
 * Puts together the touch controls of a race and the components that read them. What is seen goes
 * under a box in the in-race layer, while the input managers go on scene objects of their own,
 * outside that layer. The gauge, the reset button and the camera button share the "extras" box,
 * which is handed to the registry as the thing to disable for a gamepad. The registry must
 * therefore exist before Build is called.
 */
namespace Skidvale.Game.Scenes;

/// <summary>
/// Everything that the player drives with: the four layouts, the nitro gauge, and the reset and camera buttons.
/// </summary>
public static class DrivingControls
{
    private const float ButtonColumn = 46;
    private const float GaugeWidth = 10;
    private const float GaugeBarHeight = 44;

    /// <summary>
    /// Returns the controls, in the in-race layer. What must go on while a pause hides that layer stays outside it.
    /// </summary>
    public static UiRect Build(Component inRaceLayer, PrefabConteneur registry)
    {
        var controls = inRaceLayer.AddBox("DrivingControls");
        var managers = new SceneObject("DrivingInput");
        var mobileButtons = controls.Owner.Add(new Torq_MobileButtons());
        var extras = controls.AddBox("extras");
        var nitro = managers.Add(AddNitroGauge(extras, mobileButtons));
        var layouts = new ControlLayouts(controls, mobileButtons, nitro);
        managers.Add(new InGameControlManager { controlUiManagers = layouts.BuildAll() });

        var reset = extras.AddControl("reset", Icon.Undo, DrivingKeys.Reset, "R")
            .Centred(Anchor.TopRight, -ButtonColumn, -232, 46);
        reset.image.Color = Theme.Danger;
        reset.overrideColor = false;
        reset.onTouch = reset.Owner.Add(new ResetButtonManager()).ResetPos;

        var camera = extras.AddControl("camera", Icon.Camera, DrivingKeys.Camera, "C")
            .Centred(Anchor.TopRight, -ButtonColumn, -296, 46);
        camera.onTouch = camera.Owner.Add(new ChangeCamera()).DoChangeCamera;

        // Comes after the layouts and both buttons, because the search finds just what exists by
        // now; a control added later would have to be registered separately. Inactive ones are
        // included so that layouts not on show are registered too. One TouchSystem is created and
        // receives them all.
        controls.GetAllInChildren<Toucheable>(includeInactive: true).ForEach(managers.Add(new TouchSystem()).AddToucheable);
        new SceneObject("GamepadVehicle").Add(new GamepadVehicle());
        new SceneObject("RaycastJob").Add(new RaycastJob());
        registry.toDisableWhenGamePad = [extras.Owner];
        return controls;
    }

    private static NOSManager AddNitroGauge(Component parent, Torq_MobileButtons mobileButtons)
    {
        // The height is two bars of 44 plus 26: the upper bar ends at 46 + 44 = 90, which leaves
        // 24 of the 114 for the plate of 21.
        var gauge = parent.AddBox("nitro").At(Anchor.BottomRight, -8, 130, 24, 2 * GaugeBarHeight + 26);
        var plate = gauge.AddShape("charges", Theme.Glass, 6).At(Anchor.Top, 0, 0, 26, 21);
        var charges = plate.AddFigure(size: 17).Fill();
        // Reads through a delegate, so the number can follow the player's stock instead of keeping
        // the value from build time.
        charges.Owner.Add(new LiveNumber { read = () => DataManager.instance.playerData.nosAmount });

        return new NOSManager
        {
            fondTransform = AddBar(Theme.Well, 0),
            maskTransform0 = AddBar(Theme.Cool, 0),
            maskTransform1 = AddUpperHalf(),
            mobileButtons = mobileButtons,
        };

        UiRect AddUpperHalf()
        {
            // The well goes in first to lie behind the coloured bar, which alone is returned as
            // the mask.
            AddBar(Theme.Well, GaugeBarHeight + 2);
            return AddBar(Theme.Cool, GaugeBarHeight + 2);
        }

        UiRect AddBar(Color color, float y) =>
            gauge.AddShape("bar", color, 3).At(Anchor.Bottom, 0, y, GaugeWidth, GaugeBarHeight).Rect;
    }
}

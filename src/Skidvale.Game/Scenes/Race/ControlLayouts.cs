/*
 * Builds one hidden ControlUiManager for each of four ways to drive: buttons, a direction under
 * each thumb, a steering wheel and tilt. Each layout starts from NewLayout, which adds the
 * handbrake, nitro and gear buttons, and then places its own steering, gas and brake on the shared
 * offsets. AddButton connects a touch disc to a MyUiController; the wheel, the tilt and the gears
 * bring components of their own.
 */
namespace Skidvale.Game.Scenes;

/// <summary>Builds the on-screen layout of each control method.</summary>
public sealed class ControlLayouts(Component parent, Torq_MobileButtons mobileButtons, NOSManager nitro)
{
    private const float Large = 72;
    private const float Small = 54;

    // The centres of two columns and three rows, measured from a bottom corner.
    private const float Outer = 72;
    private const float Inner = 158;
    private const float Low = 66;
    private const float High = 156;
    private const float Highest = 232;

    public ControlUiManager[] BuildAll() => [Buttons(), LeftRight(), SteeringWheel(), Tilt()];

    /// <summary>
    /// Records the control in uiElements, which the extension method it calls does not do.
    /// </summary>
    private static Toucheable AddControl(ControlUiManager layout, string name, Icon icon, InputAction? keys, string? keyName)
    {
        var control = layout.AddControl(name, icon, keys, keyName);
        layout.uiElements.Add(control.Owner);
        return control;
    }

    /// <summary>
    /// Without a button argument a plain MyUiController is made. A caller that needs another
    /// handler overwrites onTouch and onRelease on the returned control, as nitro does.
    /// </summary>
    private static Toucheable AddButton(ControlUiManager layout, string name, Icon icon, InputAction? keys, string? keyName,
        MyUiController? button = null)
    {
        var control = AddControl(layout, name, icon, keys, keyName);
        button = control.Owner.Add(button ?? new MyUiController());
        (control.onTouch, control.onRelease) = (button.MyOnPointerDown, button.MyOnPointerUp);
        return control;
    }

    private static Toucheable AddLeft(ControlUiManager layout) => AddButton(layout, "left", Icon.Left, DrivingKeys.Left, "←");

    private static Toucheable AddRight(ControlUiManager layout) => AddButton(layout, "right", Icon.Right, DrivingKeys.Right, "→");

    private static Toucheable AddGas(ControlUiManager layout) => AddButton(layout, "gas", Icon.Pedal, DrivingKeys.Gas, "↑");

    private static Toucheable AddBrake(ControlUiManager layout) =>
        AddButton(layout, "brake", Icon.Stop, DrivingKeys.Brake, "↓", new MyUiController { isSimpleBrake = true });

    private static void AddGear(ControlUiManager layout, Toucheable control, GearButton.ButtonType type)
    {
        control.onTouch = control.Owner.Add(new GearButton { buttonType = type }).Gear;
        layout.gearButtons.Add(control.Owner);
    }

    private ControlUiManager Buttons()
    {
        var layout = NewLayout(ControlUiManager.Buttons, High);
        AddLeft(layout).Centred(Anchor.BottomLeft, Outer, Low, Large);
        AddRight(layout).Centred(Anchor.BottomLeft, Inner, Low, Large);
        AddBrake(layout).Centred(Anchor.BottomRight, -Inner, Low, Large);
        AddGas(layout).Centred(Anchor.BottomRight, -Outer, Low, Large);
        return layout;
    }

    /// <summary>A thumb for each direction, and a brake within reach of both.</summary>
    private ControlUiManager LeftRight()
    {
        var layout = NewLayout(ControlUiManager.LeftRight, High);
        AddLeft(layout).Centred(Anchor.BottomLeft, Outer, Low, Large);
        AddRight(layout).Centred(Anchor.BottomRight, -Outer, Low, Large);
        // The second brake has no key of its own and is given this one's controller, so this one
        // must be built first.
        var brake = AddBrake(layout).Centred(Anchor.BottomLeft, Inner, Low, Large).Require<MyUiController>();
        AddButton(layout, "brake2", Icon.Stop, null, null, new MyUiController { firstButton = brake })
            .Centred(Anchor.BottomRight, -Inner, Low, Large);
        // On the right, the low places are taken by the direction and the second brake, and the
        // high ones by nitro and the handbrake, so gas goes above them, in the small size.
        AddGas(layout).Centred(Anchor.BottomRight, -Inner, Highest, Small);
        return layout;
    }

    private ControlUiManager SteeringWheel()
    {
        // The wheel's top edge is at 106 + 156 / 2 = 184. A small gear button at High would start
        // at 156 - 27 = 129 and overlap it; at Highest it starts at 232 - 27 = 205.
        var layout = NewLayout(ControlUiManager.SteeringWheel, Highest);
        var control = AddControl(layout, "steeringWheel", Icon.SteeringWheel, null, "← →")
            .Centred(Anchor.BottomLeft, (Outer + Inner) / 2, 106, 156);
        // The wheel works on the icon, refilled to an inset of 6, or on the whole disc when no
        // child is called icon.
        var picture = control.Owner.FindInChildren("icon")?.Require<UiRect>().Fill(6) ?? control.image.Rect;
        var wheel = control.Owner.Add(new MySteeringWheel { Wheel = picture });
        (control.onTouch, control.onRelease, control.overrideColor) = (wheel.MyOnPointerDown, wheel.MyOnPointerUp, false);
        AddBrake(layout).Centred(Anchor.BottomRight, -Inner, Low, Large);
        AddGas(layout).Centred(Anchor.BottomRight, -Outer, Low, Large);
        return layout;
    }

    private ControlUiManager Tilt()
    {
        var layout = NewLayout(ControlUiManager.Tilt, High);
        AddBrake(layout).Centred(Anchor.BottomLeft, Outer, Low, Large);
        AddGas(layout).Centred(Anchor.BottomRight, -Outer, Low, Large);

        // Centred is not used here, so half the size is taken off to place the box by its corner:
        // 158 - 36 = 122 across and 66 - 36 = 30 up, where a large disc centred on Inner and Low
        // would begin.
        var hint = layout.AddBox("tilt").At(Anchor.BottomLeft, Inner - Large / 2, Low - Large / 2, Large, Large);
        hint.Opacity = 0.85f;
        hint.AddKeyCap("← →", 19).At(Anchor.Bottom, 0, -9);
        layout.Owner.Add(new DeviceTilt { picture = hint.AddIcon(Icon.Tilt, Small).Rect });
        return layout;
    }

    /// <summary>A hidden layout with what they all have: handbrake, nitro, and the gear buttons at a given height.</summary>
    private ControlUiManager NewLayout(string name, float gearsAt)
    {
        var layout = parent.AddBox(name).Hidden().Owner.Add(new ControlUiManager
        {
            controlName = name,
            mobileButtons = mobileButtons,
        });
        AddButton(
            layout, "handbrake", Icon.Brake, DrivingKeys.Handbrake, "Space", new MyUiController { dependsOnSensitivity = false })
            .Centred(Anchor.BottomRight, -Inner, High, Small);

        // Only a charge presses this button, or holding it would boost for free.
        var nos = AddButton(layout, "nos", Icon.Nitro, DrivingKeys.Nitro, "Shift")
            .Centred(Anchor.BottomRight, -Outer, High, Small);
        (nos.onTouch, nos.onRelease) = (nitro.StartNOS, null);

        // The gears call the extension AddControl directly, so they enter gearButtons and not
        // uiElements.
        AddGear(layout, layout.AddControl("gearMinus", Icon.Minus, DrivingKeys.GearDown, "Q")
            .Centred(Anchor.BottomLeft, Outer, gearsAt, Small), GearButton.ButtonType.GEAR_MINUS);
        AddGear(layout, layout.AddControl("gearPlus", Icon.Plus, DrivingKeys.GearUp, "E")
            .Centred(Anchor.BottomLeft, Inner, gearsAt, Small), GearButton.ButtonType.GREAR_PLUS);
        return layout;
    }
}

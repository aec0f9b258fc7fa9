namespace Skidvale.Game.Vehicles;

/// <summary>
/// A press button whose value ramps between 0 and 1, like a pedal. With a slider beside it, it reads that instead.
/// </summary>
public class Torq_UIController : Component
{
    public bool pressing;

    /// <summary>When false a press gives the full value at once.</summary>
    public bool dependsOnSensitivity = true;

    private Button? button;
    private Slider? slider;

    public override int Order => FrameOrder.Buttons;

    public float input { get; private set; }

    public virtual void MyOnPointerDown() => pressing = true;

    public virtual void MyOnPointerUp() => pressing = false;

    protected override void OnCreate() => (button, slider) = (Get<Button>(), Get<Slider>());

    protected override void OnFrame()
    {
        var settings = Torq_Settings.Instance;
        if (button?.Interactable == false || slider?.Interactable == false)
            (pressing, input) = (false, 0f);
        else if (slider is not null)
            input = pressing ? slider.Value : 0f;
        else if (pressing)
            input = dependsOnSensitivity ? input + Time.Delta * settings.UIButtonSensitivity : 1f;
        else
            input -= Time.Delta * settings.UIButtonGravity;

        input = Scalar.Clamp01(input);
        slider?.Value = input;
    }

    protected override void OnDisable() => (pressing, input) = (false, 0f);
}

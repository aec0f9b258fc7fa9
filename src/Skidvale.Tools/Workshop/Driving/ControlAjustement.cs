namespace Skidvale.Tools.Workshop;

/// <summary>Lets a slider tune how far the player's car can steer at speed, while it is being driven.</summary>
public sealed class ControlAjustement : Component
{
    private const float MinValue = 0.001f;
    private const float MaxValue = 40;

    public required Slider slider;
    public required Label text;

    private Torq_CarControllerV3? car;

    /// <summary>The first call takes the car's present value; later ones give it the slider's.</summary>
    public void UpdateValues()
    {
        if (car.Live is null && (car = Torq_SceneManager.Instance.activePlayerVehicle) is not null)
        {
            (slider.Min, slider.Max) = (MinValue, MaxValue);
            slider.Value = car.highspeedsteerAngle;
        }

        if (slider.Value >= MinValue)
            car?.highspeedsteerAngle = slider.Value;
    }

    protected override void OnFrame()
    {
        if (car is not null)
            text.Text = FormattableString.Invariant($"{car.highspeedsteerAngle:0.#} -- {car.steerAngle:0.#}");
    }
}

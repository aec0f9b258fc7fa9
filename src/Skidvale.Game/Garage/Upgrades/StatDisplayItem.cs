/*
 * Draws a statistic as bars whose anchors run from 0 to 1, where 1 is the best car's maximum.
 * RefreshInfo looks the statistic up by name and passes its figures to StartUpdating, which starts
 * one of two animations: Fill grows the bar from nothing, and ShowGain marks what was just added.
 * The gain is measured against oldWidth, the value of the previous draw.
 */
namespace Skidvale.Game.Garage;

/// <summary>
/// A statistic's bar, on the scale of the best car: its value, the car's maximum, and what an upgrade just added.
/// </summary>
public sealed class StatDisplayItem : Component
{
    private const int AnimationFrames = 5;
    private const float GainSeconds = 0.5f;

    public required string itemName;
    public required UiRect max;
    public required UiRect current;
    public required UiRect diffWhenBuy;
    public required Label figure;

    /// <summary>The value that was drawn last.</summary>
    private float oldWidth;

    private Routine? animation;

    public void RefreshInfo(VehicleStats vehicleStats, bool onlyDiffs)
    {
        // A bar that is not active is skipped and keeps its oldWidth, so its next gain counts from
        // what was last drawn.
        if (!Owner.ActiveInScene || Statistic.Named(itemName) is not { } statistic)
            return;

        var best = statistic.MaxOfAllCars(DataManager.instance.playerData.vehicleDatas.maxMaxStats);
        // A scale of at least 1 keeps the divisions below from dividing by zero.
        StartUpdating(statistic.Current(vehicleStats), statistic.Max(vehicleStats), MathF.Max(1, best), onlyDiffs);
    }

    private void StartUpdating(float value, float carMaximum, float scale, bool onlyDiffs)
    {
        // Zero stands for nothing drawn yet, so a first draw shows no gain. Going from 40 to 45
        // gives 5.
        var gain = oldWidth == 0 ? 0 : value - oldWidth;
        oldWidth = value;
        figure.SetNumber((int)value);
        Span(max, 0, carMaximum / scale);
        diffWhenBuy.Owner.Active = onlyDiffs;
        // Two animations at once would both write the same bars.
        animation?.Stop();
        animation = Run(onlyDiffs ? ShowGain(value / scale, gain / scale) : Fill(value / scale));
    }

    private static void Span(UiRect bar, float from, float to) =>
        (bar.AnchorMin, bar.AnchorMax) = (new Vector2(Scalar.Clamp01(from), 0), new Vector2(Scalar.Clamp01(to), 1));

    private IEnumerator<Wait> Fill(float share)
    {
        // For a share of 0.5 the frames show 0, 0.1, 0.2, 0.3 and 0.4; the line after the loop
        // sets the full 0.5.
        for (var step = 0; step < AnimationFrames; step++)
        {
            Span(current, 0, share * step / AnimationFrames);
            yield return Wait.Frame;
        }

        Span(current, 0, share);
    }

    private IEnumerator<Wait> ShowGain(float share, float gain)
    {
        Span(current, 0, share);
        Span(diffWhenBuy, share - gain, share);
        yield return Wait.Seconds(GainSeconds);

        // The left edge closes in on the right: a gain from 0.40 to 0.45 starts at 0.40, 0.41,
        // 0.42, 0.43 and 0.44, then the strip is hidden.
        for (var step = AnimationFrames; step > 0; step--)
        {
            Span(diffWhenBuy, share - gain * step / AnimationFrames, share);
            yield return Wait.Frame;
        }

        diffWhenBuy.Owner.Active = false;
    }
}

namespace Skidvale.Tools.Workshop;

/// <summary>Logs the squared distance between two transforms, five times a second.</summary>
public sealed class TestSquareDistance : Component
{
    private const float Period = 0.2f;

    public required Transform one;
    public required Transform two;

    protected override void OnCreate() => Run(Report());

    private IEnumerator<Wait> Report()
    {
        while (true)
        {
            Log.Info(FormattableString.Invariant($"{Vector3.DistanceSquared(one.Position, two.Position)}"));
            yield return Wait.Seconds(Period);
        }
    }
}

namespace Skidvale.Engine.Scenes;

/// <summary>Animates anything by calling back each frame with a progress that runs from 0 to 1.</summary>
public static class Tween
{
    public static float Linear(float t) => t;

    public static float EaseIn(float t) => t * t;

    public static float EaseOut(float t) => t * (2f - t);

    /// <summary>Goes a little past 1 and settles back.</summary>
    public static float Overshoot(float t) => 1f + (t - 1f) * (t - 1f) * (2.7f * t - 1f);

    /// <summary>Runs as a routine of the owner; the last call has exactly 1. Eases out unless told otherwise.</summary>
    public static Routine Animate(this Component owner, float seconds, Action<float> apply, Func<float, float>? ease = null,
        bool realTime = false, Action? then = null)
    {
        return owner.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += realTime ? Time.RealDelta : Time.Delta)
            {
                apply((ease ?? EaseOut)(elapsed / seconds));
                yield return Wait.Frame;
            }
            apply(1f);
            then?.Invoke();
        }
    }
}

namespace Skidvale.Game.Menus;

/// <summary>Fades images out, in a routine that outlives their scene.</summary>
public sealed class ColorFading : KeptSingleton<ColorFading>
{
    private const float StepSeconds = 0.03f;

    public void FadeHide(Image image, float fadeTime, Action? callback) => Run(Fade(image, fadeTime, callback));

    private static IEnumerator<Wait> Fade(Image image, float fadeTime, Action? callback)
    {
        var color = image.Color;
        var steps = Math.Max((int)(fadeTime / StepSeconds), 1);
        for (var step = 1; step <= steps; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            image.Color = color.WithAlpha(color.A * (steps - step) / steps);
        }

        // An image that is gone took its scene with it, and the callback belonged to that scene.
        if (!image.IsDestroyed)
            callback?.Invoke();
    }
}

namespace Skidvale.Game.Stage;

/// <summary>While bends are being recorded, holds one computer driver down to a steady speed.</summary>
public sealed class VirageTypeFinder : Component
{
    /// <summary>In km/h.</summary>
    private const float SteadySpeed = 60;

    private AiController? aiController;

    protected override void OnCreate() => Owner.Active = VirageManager.instanceOrNull is not null && Deployment.Current.InEditor;

    protected override void OnFrame()
    {
        if (GlobalTimeManager.instance.started && (aiController ??= Scene.Find<AiController>()) is { limitSpeed: false } driver)
            (driver.limitSpeed, driver.maximumSpeed) = (true, SteadySpeed);
    }
}

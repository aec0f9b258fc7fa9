namespace Skidvale.Tools.Workshop;

/// <summary>Beside the bend recorder: holds each race's computer driver down to a steady speed.</summary>
public sealed class VirageTypeFinder : Component
{
    /// <summary>In km/h.</summary>
    private const float SteadySpeed = 60;

    private AiController? aiController;

    protected override void OnFrame()
    {
        if (VirageManager.recording is null || GlobalTimeManager.instanceOrNull is not { started: true })
            return;

        aiController = aiController.Live ?? Scene.Find<AiController>();
        if (aiController is { limitSpeed: false })
            (aiController.limitSpeed, aiController.maximumSpeed) = (true, SteadySpeed);
    }
}

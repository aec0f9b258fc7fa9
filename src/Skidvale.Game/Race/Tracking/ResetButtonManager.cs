namespace Skidvale.Game.Race;

/// <summary>The on-screen button that puts the player's car back on the road. It is faint until the car is stuck.</summary>
public sealed class ResetButtonManager : Component
{
    private const float SecondsBetweenResets = 2f;
    private const float SecondsBeforeLighting = 4f;
    private const float Faint = 0.2f;

    private Color color;
    private float lastTimeReset;

    public bool isTransparent { get; private set; } = true;

    private Image image => field ??= Require<Image>();

    public void ResetPos()
    {
        if (PauseManager.gameIsPaused || Time.Now - lastTimeReset < SecondsBetweenResets)
            return;

        TestGoingBack.playerInstance?.ResetVehicle();
        lastTimeReset = Time.Now;
    }

    protected override void OnCreate() => color = image.Color;

    protected override void OnLateFrame()
    {
        // The layout editor, which opens during a pause, colours the controls itself.
        if (PauseManager.gameIsPaused)
            return;

        var stuck = TestGoingBack.playerInstance?.isStuck == true;
        MakeTransparent(!stuck || (isTransparent && Time.Now - lastTimeReset <= SecondsBeforeLighting));
    }

    private void MakeTransparent(bool transparent)
    {
        isTransparent = transparent;
        image.Color = color.WithAlpha(transparent ? Faint : 1f);
    }
}

/*
 * Remembers the pressing pointer and hands its position to InitPosAndSize each frame until it is
 * released or the object is disabled.
 */
namespace Skidvale.Game.Menus;

/// <summary>Makes the editable control on its object follow the pointer that pressed it.</summary>
public sealed class ButtonMover : Component
{
    private const float Nothing = 1e-6f;

    private Pointer? dragging;

    public void OnPress(Pointer pointer)
    {
        dragging = pointer;
        Follow();
    }

    public void OnRelease(Pointer pointer)
    {
        // Follows once more before letting go, so the control ends where the pointer did.
        Follow();
        dragging = null;
    }

    protected override void OnFrame() => Follow();

    protected override void OnDisable() => dragging = null;

    private static bool ProcheDeZero(float value) => MathF.Abs(value) < Nothing;

    private void Follow()
    {
        // A position of (0, 0) is ignored, while (0, 300) still moves the control.
        if (dragging is { Position: var point } && !(ProcheDeZero(point.X) && ProcheDeZero(point.Y)))
            Require<InitPosAndSize>().MoveTo(point);
    }
}

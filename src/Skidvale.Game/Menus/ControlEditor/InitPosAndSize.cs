/*
 * Holds one on-screen control's place and size against its ButtonPosAndSize record, starting from
 * the first enabling. InitMe notes the original rectangle and colour, applies the recorded ones
 * and ends disabled; EnableMe then opens the control to the pointer. A press makes it the editor's
 * selection and is passed to buttonMover. Moves, resizes and resets go through Place, which
 * updates the record.
 */
namespace Skidvale.Game.Menus;

/// <summary>Lets the player move and resize the on-screen control on its object, and keeps it where they left it.</summary>
public sealed class InitPosAndSize : Component, IPressListener
{
    private const float SizeLimit = 3;

    public required ButtonMover buttonMover;

    /// <summary>Shown while the control is selected.</summary>
    public SceneObject? outline;

    private ButtonPosAndSize? record;
    private Vector2 initialPos;
    private Vector2 initialSize;
    private Color initialColor;

    private Image image => field ??= Require<Image>();

    private UiRect rect => image.Rect;

    /// <summary>Takes the saved place, the first time only, and leaves the control deaf to the editor's pointer.</summary>
    public void InitMe()
    {
        // The record doubles as the "already set up" mark, because OnEnable calls this again at
        // each enabling.
        if (record != null)
            return;

        (initialPos, initialSize, initialColor) = (rect.Position, rect.Size, image.Color);
        // The key joins the parent's and the object's names with an underscore, so renaming either
        // changes which record is asked for.
        record = ButtonPosAndSize.FindMe($"{Transform.Parent?.Owner.Name}_{Owner.Name}", initialPos, initialSize);
        (rect.Position, rect.Size) = (record.GetPos(), record.GetSize());

        // The place may have been saved in a wider window.
        KeepOnScreen();
        // Must follow the capture of initialColor, which SelectMe(false) paints back.
        DisableMe();
    }

    /// <summary>
    /// True once either side is under a third of its original: from 90 by 60, a width of 29 is
    /// enough. It only reports; Place does not limit the size.
    /// </summary>
    public bool MinSizeReached() => Vector2.LessThanAny(rect.Size, initialSize / SizeLimit);

    public bool MaxSizeReached() => Vector2.GreaterThanAny(rect.Size, initialSize * SizeLimit);

    public void AddPos(Vector2 step) => Place(rect.Position + step, rect.Size);

    public void AddSize(float step) => Place(rect.Position, rect.Size + new Vector2(step));

    public void MoveTo(Vector2 screenPoint)
    {
        // Setting the screen position first lets rect.Position give the same point in the
        // rectangle's own coordinates, which Place expects.
        rect.ScreenPosition = screenPoint;
        Place(rect.Position, rect.Size);
    }

    public void ResetMe() => Place(initialPos, initialSize);

    public void SelectMe(bool selected)
    {
        image.Color = selected ? EditButtonManager.instance.selectedColor : initialColor;
        outline?.Active = selected;
        buttonMover.Enabled = selected;
    }

    public void EnableMe() => rect.CatchesPointer = Enabled = true;

    public void DisableMe()
    {
        SelectMe(false);
        rect.CatchesPointer = Enabled = false;
    }

    public void OnPress(Pointer pointer)
    {
        EditButtonManager.instance.SetSelected(this);
        buttonMover.OnPress(pointer);
    }

    public void OnRelease(Pointer pointer) => buttonMover.OnRelease(pointer);

    protected override void OnEnable() => InitMe();

    private void Place(Vector2 position, Vector2 size)
    {
        (rect.Position, rect.Size) = (position, size);
        KeepOnScreen();
        // Read back after KeepOnScreen, so the record gets the corrected position and not the
        // requested one.
        record?.UpdatePos(rect.Position);
        record?.UpdateSize(size);
    }

    private void KeepOnScreen()
    {
        var inside = Vector2.Clamp(rect.ScreenPosition, Vector2.Zero, Screen.Size);
        if (inside != rect.ScreenPosition)
            rect.ScreenPosition = inside;
    }
}

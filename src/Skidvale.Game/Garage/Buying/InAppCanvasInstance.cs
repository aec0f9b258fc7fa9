namespace Skidvale.Game.Garage;

/// <summary>Opens and closes the shop, where videos earn coins and nitro.</summary>
public sealed class InAppCanvasInstance : KeptSingleton<InAppCanvasInstance>
{
    /// <summary>A child of this component's object, so that it is kept or destroyed with it.</summary>
    public required SceneObject InAppCanvas;

    public required SceneObject toFocusAtStart;
    public SceneObject? toFocusAtEnd;

    public void Show()
    {
        InAppCanvas.Active = true;
        UiSelectionManager.instanceOrNull?.Focus(toFocusAtStart);
    }

    public void Hide()
    {
        InAppCanvas.Active = false;
        if (toFocusAtEnd.Live is { } opener)
            UiSelectionManager.instanceOrNull?.Focus(opener);
    }

    protected override void OnInstanceCreate() => Hide();
}

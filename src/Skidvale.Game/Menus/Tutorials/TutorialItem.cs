namespace Skidvale.Game.Menus;

/// <summary>One step of a <see cref="TutorialV2"/>.</summary>
public sealed class TutorialItem : Component
{
    public required Button linkedButton;

    /// <summary>Where the hole goes; the middle of the button when there is none.</summary>
    public UiRect? positionneur;

    /// <summary>Of the hole.</summary>
    public Vector2 scale = Vector2.One;

    public void Show()
    {
        TutorialManager.instance.LockScreen();
        TutorialManager.instance.MoveHoleTo((positionneur ?? linkedButton.Rect).ScreenBounds.Centre, scale);
    }

    public void ClickOnMe() => linkedButton.Click();
}

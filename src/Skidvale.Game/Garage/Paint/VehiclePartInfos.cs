namespace Skidvale.Game.Garage;

/// <summary>A button that chooses which part of the car is painted.</summary>
public sealed class VehiclePartInfos : Component
{
    private const float BlinkSeconds = 0.1f;

    /// <summary>One of the <see cref="MaskChannels"/>.</summary>
    public required string partCode;

    public required Button myButton;
    public required SceneObject icon;
    public required Image bg;

    /// <summary>Shown on the chosen part.</summary>
    public required SceneObject marker;

    public void SelectMe()
    {
        var manager = UvColorManager.instance;
        manager.SelectPart(partCode);
        MenuGroupManager.instance.ShowState("carPainting", "colors");
        manager.colorButtonSpawner.Show();
        myButton.Interactable = icon.Active = false;

        // The manager waits, since this button may be hidden before the blink is over.
        manager.After(BlinkSeconds, () =>
        {
            icon.Active = true;
            manager.EnableCarPartButtons(this);
        });
    }
}

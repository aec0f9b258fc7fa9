namespace Skidvale.Game.Garage;

/// <summary>Makes a swatch for each colour of the palette, and unfolds them.</summary>
public sealed class ColorButtonSpawner : Component
{
    public required Color[] colors;

    /// <summary>Adds one swatch to the panel and gives it back.</summary>
    public required Func<VehiclePartColor> buttonPrefab;

    /// <summary>What is folded flat while the swatches are put away.</summary>
    public required UiRect buttonsParent;

    private bool visible;
    private Routine? unfolding;

    public void Show()
    {
        if (!visible)
            unfolding = Run(Unfold());
        visible = true;
    }

    public void Hide()
    {
        MenuGroupManager.instanceOrNull?.ShowState("stickers", "none");
        unfolding?.Stop();
        SetHeight(0);
        visible = false;
    }

    protected override void OnCreate()
    {
        foreach (var color in colors)
            buttonPrefab().InitMe(color);
        SetHeight(0);
    }

    private void SetHeight(float share) => buttonsParent.Scale = new Vector2(1, share);

    private IEnumerator<Wait> Unfold()
    {
        foreach (var share in (float[])[0, 0.5f, 1])
        {
            SetHeight(share);
            yield return Wait.Frame;
        }
    }
}

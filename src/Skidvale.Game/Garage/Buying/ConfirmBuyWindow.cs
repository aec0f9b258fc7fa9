namespace Skidvale.Game.Garage;

/// <summary>A window that shows one text.</summary>
public sealed class ConfirmBuyWindow : Component
{
    public required Label text;

    /// <summary>Whether it starts open.</summary>
    public bool actif;

    public void Open(string textToShow)
    {
        text.Text = textToShow;
        actif = true;
        Owner.Active = true;
    }

    public void Close() => Owner.Active = false;

    protected override void OnCreate() => Owner.Active = actif;
}

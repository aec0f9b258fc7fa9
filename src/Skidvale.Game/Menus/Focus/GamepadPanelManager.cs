namespace Skidvale.Game.Menus;

/// <summary>Decides which panel holds the focus: once a frame, however many opened or closed in it.</summary>
public sealed class GamepadPanelManager : KeptSingleton<GamepadPanelManager>
{
    private readonly List<PanelItem> panelItems = [];
    private bool isDirty;

    public void AddPanel(PanelItem panel)
    {
        if (!panelItems.Contains(panel))
        {
            panelItems.Add(panel);
            isDirty = true;
        }
    }

    public void RemovePanel(PanelItem panel) => isDirty |= panelItems.Remove(panel);

    protected override void OnLateFrame()
    {
        if (isDirty)
        {
            isDirty = false;

            // Of equals, the one that opened first wins.
            panelItems.MaxBy(panel => panel.panelLevel)?.FocusOnMe();
        }
    }
}

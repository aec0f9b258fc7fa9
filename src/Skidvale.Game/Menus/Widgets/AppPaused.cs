namespace Skidvale.Game.Menus;

/// <summary>For development builds: shows a small label while the window is in the background or the game is suspended.</summary>
public sealed class AppPaused : Component
{
    private SceneObject? label;

    public void OnApplicationPause(bool paused)
    {
        label?.Active = paused;
        GC.Collect();
    }

    protected override void OnCreate()
    {
        var canvas = Boxes.NewCanvas("paused label", SortOrders.Advert).Hidden();
        canvas.Transform.SetParent(Transform);
        canvas.AddLabel("Game paused", 12).Wrapped().At(Anchor.TopLeft, 100, -100, 50, 30);
        label = canvas.Owner;
    }

    protected override void OnEnable()
    {
        Host.FocusLost += Show;
        Host.FocusGained += Hide;
    }

    protected override void OnDisable()
    {
        Host.FocusLost -= Show;
        Host.FocusGained -= Hide;
    }

    private void Show() => label?.Active = true;

    private void Hide() => label?.Active = false;
}

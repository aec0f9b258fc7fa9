namespace Skidvale.Game.Vehicles;

/// <summary>A list of on-screen buttons for the workshop. Driving goes through the <see cref="TouchSystem"/> instead.</summary>
public sealed class MyTouchManager : SceneSingleton<MyTouchManager>
{
    private readonly List<MyUiController> listed = [];

    public IReadOnlyList<MyUiController> uiControllers => listed;

    public void AddUiController(MyUiController button)
    {
        if (!listed.Contains(button))
            listed.Add(button);
    }

    public void RemoveUiController(MyUiController button) => listed.Remove(button);

    public void ClearUiControllers() => listed.Clear();
}

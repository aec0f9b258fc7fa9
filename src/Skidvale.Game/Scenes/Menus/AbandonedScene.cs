namespace Skidvale.Game.Scenes;

/// <summary>The plain ground behind the pop-up that says why a scene had to be left. See <see cref="ContentWatch"/>.</summary>
public static class AbandonedScene
{
    public static void Build()
    {
        SceneBasics.AddForMenu();
        Boxes.NewCanvas("backdrop", SortOrders.Backdrop).AddShape("ground", Theme.Ink).Fill();
    }
}

namespace Skidvale.Game.Race;

/// <summary>The indicators for the bends of one sharpness and direction.</summary>
/// <param name="model">Makes a widget that carries a <see cref="UiIndicator"/>.</param>
/// <param name="parent">Where the widgets go.</param>
public sealed class IndcatorGroup(int level, Direction direction, Template model, Transform parent)
{
    public bool IsSearchedGroup(int bendLevel, Direction bendDirection) => bendLevel == level && bendDirection == direction;

    public void ShowUiIndicator(VirageGroup bend) => ShowUiIndicator(UiIndicator.NoValue, bend);

    /// <summary>Announces a bend. Each keeps a widget of its own, since two alike can be on screen together.</summary>
    public void ShowUiIndicator(int value, VirageGroup bend) =>
        (bend.uiIndicator ??= UiIndicator.GetOrInstantiateUiIndicator(model, parent)).Show(value, bend);
}

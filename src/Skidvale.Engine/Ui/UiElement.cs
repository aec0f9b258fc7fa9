namespace Skidvale.Engine.Ui;

/// <summary>A component that lives on an interface rectangle: something drawn, a control or a layout.</summary>
public abstract class UiElement : Component
{
    /// <summary>The rectangle of this element's object, which gets one if it has none.</summary>
    public UiRect Rect => field ??= RectOn(Owner);

    internal static UiRect RectOn(SceneObject owner) => owner.Rect ?? owner.Add(new UiRect());

    /// <summary>Lets the element set its own size. Children are measured before their parents.</summary>
    internal virtual void Measure()
    {
    }

    /// <summary>Lets the element place its children, once its own size is known.</summary>
    internal virtual void Arrange(Vector2 extent)
    {
    }

    protected override void OnEnable() => Rect.Elements.Add(this);

    protected override void OnDisable() => Rect.Elements.Remove(this);
}

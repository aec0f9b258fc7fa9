namespace Skidvale.Engine.Ui;

/// <summary>A component that can let a pointer pass through its object.</summary>
public interface IPointerFilter
{
    bool Accepts(Vector2 screenPoint);
}

namespace Skidvale.Game.Race;

/// <summary>Three <see cref="NumberUiSystem"/>s that stand for a time and take their colour together.</summary>
public sealed class TimeUiShower : Component
{
    public required NumberUiSystem minutes;
    public required NumberUiSystem seconds;
    public required NumberUiSystem millis;

    public void ChangeColor(Color color)
    {
        minutes.UpdateTextColor(color);
        seconds.UpdateTextColor(color);
        millis.UpdateTextColor(color);
    }
}

namespace Skidvale.Game.Race;

/// <summary>A time as minutes, seconds and milliseconds, with a sign when it is a gap. Hours are not shown.</summary>
public sealed class NumberMeshTime : Component
{
    public required NumberMeshManager mins;
    public required NumberMeshManager secs;
    public required NumberMeshManager millis;

    /// <summary>The separators between the three groups.</summary>
    public required Image[] deuxPoints;

    public Image? plus;
    public Image? moins;

    /// <summary>The colour of a gap behind.</summary>
    public Color red = Color.Red;

    /// <summary>The colour of a gap ahead.</summary>
    public Color green = Color.Green;

    public void UpdateTime(float floatTime)
    {
        var time = TimeFormater.GetInts(floatTime);
        mins.UpdateAll(time.minutes);
        secs.UpdateAll(time.seconds);
        millis.UpdateAll(time.millis);
    }

    /// <summary>Shows a gap, after "+" or "-".</summary>
    public void UpdateTime(string prefix, float floatTime)
    {
        var behind = prefix == "+";
        plus?.Owner.Active = behind;
        moins?.Owner.Active = !behind;
        UpdateTime(floatTime);
        ChangeColor(behind ? red : green);
    }

    public void ChangeColor(Color color)
    {
        mins.ChangeColors(color);
        secs.ChangeColors(color);
        millis.ChangeColors(color);
        plus?.Color = color;
        moins?.Color = color;
        foreach (var separator in deuxPoints)
            separator.Color = color;
    }
}

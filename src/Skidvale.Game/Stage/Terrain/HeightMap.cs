namespace Skidvale.Game.Stage;

/// <summary>The heights of one chunk in metres, indexed [x, y] with y running against the world's z axis.</summary>
public record struct HeightMap(float[,] values, float minValue, float maxValue)
{
    public void UpdateValues(float[,] newValues, float newMinValue, float newMaxValue) =>
        this = new HeightMap(newValues, newMinValue, newMaxValue);
}

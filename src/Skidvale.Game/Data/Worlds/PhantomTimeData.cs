namespace Skidvale.Game.Data;

/// <summary>A recorded run, which the ghost car drives again.</summary>
public sealed class PhantomTimeData
{
    public List<PhantomTime> phantomTimes = [];
    public string vehicleId = "";
    public string janteId = "";
}

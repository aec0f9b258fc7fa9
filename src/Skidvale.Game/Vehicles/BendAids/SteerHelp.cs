namespace Skidvale.Game.Vehicles;

/// <summary>The controller's steering helper as a component of its own, for a caller that wants to choose when it acts.</summary>
public sealed class SteerHelp : Component
{
    private SteeringAssist? assist;

    public SteerHelp InitMe(Torq_CarControllerV3 controller)
    {
        assist = new SteeringAssist(controller);
        return this;
    }

    /// <summary>One physics step's worth of help.</summary>
    public void HelpSteer() => assist?.Step();
}

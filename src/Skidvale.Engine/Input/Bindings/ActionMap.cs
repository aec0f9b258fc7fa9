namespace Skidvale.Engine.Input;

/// <summary>Actions that are switched on and off together. It starts off.</summary>
public abstract class ActionMap(string name)
{
    public string Name => name;

    public bool Enabled { get; private set; }

    internal List<BoundAction> Actions { get; } = [];

    public void Enable() => Enabled = true;

    /// <summary>Cancels whatever is held.</summary>
    public void Disable()
    {
        Enabled = false;
        Actions.ForEach(action => action.Rest());
    }
}

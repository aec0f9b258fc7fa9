namespace Skidvale.Engine.Input;

/// <summary>An action map that can hand all its events to one receiver, which has a method for each action.</summary>
public abstract class CallbackMap<TReceiver>(string name) : ActionMap(name) where TReceiver : class
{
    private readonly List<Func<TReceiver, Action<BoundAction>>> handlers = [];
    private TReceiver? current;

    /// <summary>Replaces the receiver; null leaves none.</summary>
    public void SetCallbacks(TReceiver? receiver)
    {
        foreach (var (action, handlerOf) in Actions.Zip(handlers))
        {
            if (current is not null)
                action.Unsubscribe(handlerOf(current));
            if (receiver is not null)
                action.Subscribe(handlerOf(receiver));
        }

        current = receiver;
    }

    protected BoundAction Add(BoundAction action, Func<TReceiver, Action<BoundAction>> handlerOf)
    {
        Actions.Add(action);
        handlers.Add(handlerOf);
        return action;
    }
}

namespace Skidvale.Engine.Input;

/// <summary>A named action of an <see cref="ActionMap"/>, which tells its listeners when its controls move.</summary>
public sealed class BoundAction(string name, BoundAction.Kind kind, params Binding[] bindings)
{
    private readonly Vector2[] lastRead = new Vector2[bindings.Length];

    public enum Kind
    {
        /// <summary>Performed once, when the first of its controls goes down, and held until the last comes up.</summary>
        Button,

        /// <summary>Takes the value of the control that moved last, and is performed at every change.</summary>
        PassThrough,
    }

    /// <summary>It has left its rest.</summary>
    public event Action<BoundAction>? Started;

    public event Action<BoundAction>? Performed;

    /// <summary>It is back at rest, or its map was disabled.</summary>
    public event Action<BoundAction>? Canceled;

    public string Name => name;

    public IReadOnlyList<Binding> Bindings => bindings;

    public Vector2 Value { get; private set; }

    public bool IsHeld => Value != Vector2.Zero;

    internal void Subscribe(Action<BoundAction> handler)
    {
        Started += handler;
        Performed += handler;
        Canceled += handler;
    }

    internal void Unsubscribe(Action<BoundAction> handler)
    {
        Started -= handler;
        Performed -= handler;
        Canceled -= handler;
    }

    internal void Poll(ActionSet set)
    {
        var value = kind == Kind.Button ? Vector2.Zero : Value;

        // Backwards, so that of controls that move together the first listed has the last word.
        for (var i = bindings.Length - 1; i >= 0; i--)
        {
            if ((set.Allows(bindings[i]) ? bindings[i].Read() : Vector2.Zero) is not { } read)
                continue;

            if (read != (kind == Kind.Button ? Vector2.Zero : lastRead[i]))
                value = read;
            lastRead[i] = read;
        }

        Take(value);
    }

    internal void Rest()
    {
        Array.Clear(lastRead);
        Take(Vector2.Zero);
    }

    private void Take(Vector2 value)
    {
        if (value == Value)
            return;

        var wasHeld = IsHeld;
        Value = value;
        if (!wasHeld)
            Started?.Invoke(this);
        (IsHeld ? Performed : Canceled)?.Invoke(this);
    }
}

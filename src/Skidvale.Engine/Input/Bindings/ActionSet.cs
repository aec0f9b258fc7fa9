using System.Collections;

namespace Skidvale.Engine.Input;

/// <summary>A table of bindings: maps of actions, and the schemes that they belong to. Its owner polls it once a frame.</summary>
public abstract class ActionSet(params ControlScheme[] controlSchemes) : IEnumerable<BoundAction>, IDisposable
{
    private readonly List<ActionMap> maps = [];

    public IReadOnlyList<ControlScheme> ControlSchemes => controlSchemes;

    public IEnumerable<Binding> Bindings => this.SelectMany(action => action.Bindings);

    /// <summary>Only the bindings that match it are read; null for all.</summary>
    public Binding? BindingMask { get; set; }

    /// <summary>Only these devices are read; null for all.</summary>
    public string[]? Devices { get; set; }

    public void Enable() => maps.ForEach(map => map.Enable());

    public void Disable() => maps.ForEach(map => map.Disable());

    public bool Contains(BoundAction action) => maps.Exists(map => map.Actions.Contains(action));

    /// <summary>Looks an action up by its name, or by its identifier, which is "map/name".</summary>
    public BoundAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        maps.SelectMany(map => map.Actions.Where(action => nameOrId == action.Name || nameOrId == $"{map.Name}/{action.Name}"))
            .FirstOrDefault()
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action \"{nameOrId}\".") : null);

    /// <summary>The first binding that matches, as an index among its action's; -1 when there is none.</summary>
    public int FindBinding(Binding mask, out BoundAction? action)
    {
        action = this.FirstOrDefault(candidate => candidate.Bindings.Any(binding => binding.Matches(mask)));
        return action?.Bindings.TakeWhile(binding => !binding.Matches(mask)).Count() ?? -1;
    }

    /// <summary>Reads the devices, and raises the events of the maps that are enabled.</summary>
    public void Poll()
    {
        foreach (var map in maps)
        {
            for (var i = 0; map.Enabled && i < map.Actions.Count; i++)
                map.Actions[i].Poll(this);
        }
    }

    public IEnumerator<BoundAction> GetEnumerator() => maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Leaves it with no actions.</summary>
    public void Dispose()
    {
        Disable();
        maps.Clear();
        GC.SuppressFinalize(this);
    }

    internal bool Allows(Binding binding) => (BindingMask is null || binding.Matches(BindingMask))
        && (Devices is null || binding.Device == Binding.AnyDevice || Devices.Contains(binding.Device));

    protected T Add<T>(T map) where T : ActionMap
    {
        maps.Add(map);
        return map;
    }
}

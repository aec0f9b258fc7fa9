namespace Skidvale.Tools;

/// <summary>Finds the bakers, checks and workshop scenes, so that adding one takes one file.</summary>
public static class Plugins
{
    /// <summary>A new object of every class here that implements the interface, in order of name.</summary>
    public static T[] All<T>() =>
    [
        .. typeof(Plugins).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .OfType<T>(),
    ];
}

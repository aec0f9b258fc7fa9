/*
 * Lets code with an unconstrained type parameter use the static members of IFileResource, by
 * wrapping them in delegates. The reflection runs once per type, in the static field of Cache,
 * which also remembers null for types that are not file resources.
 */
namespace Skidvale.Engine.Content;

/// <summary>How a type is read from a file, if it is an <see cref="IFileResource{TSelf}"/>.</summary>
internal sealed record FileKind(string Extension, Func<Stream, string, object> Read, Func<object?> StandIn)
{
    public static FileKind? Of<T>() => Cache<T>.Kind;

    private static class Cache<T>
    {
        /// <summary>
        /// The interface's own type argument closes Describer, whose constraint T itself could not
        /// meet at compile time.
        /// </summary>
        public static readonly FileKind? Kind = typeof(T).GetInterface(typeof(IFileResource<>).Name) is { } contract
            ? ((IDescriber?)Activator.CreateInstance(typeof(Describer<>).MakeGenericType(contract.GenericTypeArguments)))?.Kind
            : null;
    }

    private interface IDescriber
    {
        FileKind Kind { get; }
    }

    private sealed class Describer<T> : IDescriber where T : IFileResource<T>
    {
        public FileKind Kind { get; } = new(T.Extension, (stream, name) => T.Read(stream, name), () => T.StandIn());
    }
}

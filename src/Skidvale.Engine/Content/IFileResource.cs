namespace Skidvale.Engine.Content;

/// <summary>A kind of resource that <see cref="Resources"/> can read from a content file.</summary>
public interface IFileResource<TSelf> where TSelf : IFileResource<TSelf>
{
    /// <summary>With its dot, such as ".png".</summary>
    static abstract string Extension { get; }

    /// <summary>What takes the place of a file that cannot be had; null when nothing can.</summary>
    static virtual TSelf? StandIn() => default;

    /// <summary>Reads the file; <paramref name="name"/> is its name without folder or extension.</summary>
    static abstract TSelf Read(Stream stream, string name);
}

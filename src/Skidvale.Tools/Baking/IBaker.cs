namespace Skidvale.Tools.Baking;

/// <summary>Makes one group of the generated content files, the same bytes on every run. <c>bake</c> finds every one.</summary>
public interface IBaker
{
    /// <summary>What to type after <c>bake</c> to run only this one.</summary>
    string Name { get; }

    void Bake(string contentFolder);
}

namespace Skidvale.Tools.Checks;

/// <summary>A rule that the content must keep. <c>check</c> finds every one and runs it with the game started.</summary>
public interface IContentCheck
{
    /// <summary>One sentence for each fault, naming the file.</summary>
    IEnumerable<string> FindFaults();
}

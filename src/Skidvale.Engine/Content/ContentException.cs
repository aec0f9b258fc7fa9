namespace Skidvale.Engine.Content;

/// <summary>A content file is missing or cannot be understood. The message names it.</summary>
/// <param name="file">Its path under the content folder.</param>
/// <param name="fault">The rest of a sentence about it, such as "is missing".</param>
/// <param name="cause">What the reader threw.</param>
public sealed class ContentException(string file, string fault, Exception? cause = null)
    : Exception($"The content \"{file}\" {fault.TrimEnd('.')}.", cause)
{
    public string File => file;

    public static ContentException Missing(string file) => new(file, "is missing");

    public static ContentException Damaged(string file, string reason, Exception? cause = null) =>
        new(file, $"is damaged: {reason}", cause);
}

/*
 * Checks that SafeFile leaves one whole file after competing writes, and no temporary file after a
 * success or a failure.
 */
namespace Skidvale.Tests.Engine.Content;

public sealed class SafeFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    private string FilePath => Path.Join(folder.Path, "file.dat");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Two_writers_of_one_file_at_once_never_take_each_others_temporary_file()
    {
        // The two contents differ in both length and value, so a mixed or partial file would match
        // neither.
        byte[][] contents = [new byte[50_000], Enumerable.Repeat((byte)7, 70_000).ToArray()];
        var failures = 0;
        Parallel.For(0, 2, writer =>
        {
            for (var write = 0; write < 300; write++)
            {
                try
                {
                    SafeFile.Write(FilePath, contents[writer]);
                }
                catch (Exception exception) when (SafeFile.IsRefusal(exception))
                {
                    Interlocked.Increment(ref failures);
                }
            }
        });

        Assert.Equal(0, failures);
        // Either writer may come last, so either content will do.
        Assert.Contains(File.ReadAllBytes(FilePath), contents);
        Assert.Equal([FilePath], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void A_write_that_fails_takes_its_temporary_file_with_it()
    {
        // A folder that is not empty stands at the target path, so the file cannot be put in place
        // there and the write must fail.
        Directory.CreateDirectory(Path.Join(FilePath, "in the way"));

        Assert.ThrowsAny<IOException>(() => SafeFile.Write(FilePath, new byte[100_000]));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }
}

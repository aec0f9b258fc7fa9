using System.Runtime.InteropServices;

namespace Skidvale.Engine.Sdl;

/// <summary>
/// The C library's heap on Linux, where the graphics driver keeps its copies. Pages freed in the middle of it stay with the
/// process until it is told to give them back.
/// </summary>
internal static partial class LinuxHeap
{
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without it gives its pages back by itself.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}

using System.Runtime.InteropServices;

namespace Ringbound.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that a player who starts it from the desktop gets no console beside it.
/// One who starts it from a terminal still sees its messages there.
/// </summary>
internal static partial class ParentConsole
{
    const int ParentProcess = -1;
    const int StandardOutput = -11;

    /// <summary>Before anything is written: the console's streams are opened on first use.</summary>
    public static void Attach()
    {
        // Output sent to a file or a pipe already has its handle, and stays there.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) == 0)
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}

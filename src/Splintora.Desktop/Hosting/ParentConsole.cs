using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Splintora.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which starts without a console. Started from one, it writes there,
/// so that <c>--help</c> and a mistyped option are still read.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    [SupportedOSPlatform("windows")]
    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Splintora.Desktop;

/// <summary>Sends Raylib's warnings to the game's log instead of the terminal.</summary>
internal static unsafe class RaylibLog
{
    /// <summary>Hears each warning on the spot, before Raylib carries on.</summary>
    public static Action<string>? Warned { get; set; }

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((IntPtr)format, (IntPtr)arguments);
        Log.Warning(message);
        Warned?.Invoke(message);
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Splintora.Desktop.Sound;

/// <summary>Linux's sound library fills the terminal with complaints when it finds no device.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library is never freed: unloading it would forget the handler.
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            return;

        delegate* unmanaged[Cdecl]<void> handler = &Ignore;
        ((delegate* unmanaged[Cdecl]<void*, int>)setHandler)(handler);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}

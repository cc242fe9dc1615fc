using System.Runtime.InteropServices;

namespace Splintora.Desktop.Drawing;

/// <summary>
/// Gives the system back what the C heap has freed. Software OpenGL compiles shaders and builds textures and
/// buffers there, and the heap keeps every page it ever held that is not at its very top, so without this a game
/// holds on to the peak of its launch for as long as it runs.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>Handing pages back walks the whole heap, so it is done now and then, not every frame.</summary>
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    // Only the GNU C library has this. Elsewhere the heap is left as it is.
    private static readonly delegate* unmanaged<nuint, int> TrimFunction = FindTrim();

    private static TimeSpan _nextTrim = Now + Interval;
    private static int _isTrimming;

    public static bool CanTrim => TrimFunction != null;

    private static TimeSpan Now => TimeSpan.FromMilliseconds(Environment.TickCount64);

    /// <summary>Called once a frame. Now and then it trims, on another thread, so that no frame waits for it.</summary>
    public static void Tend()
    {
        if (!CanTrim || Now < _nextTrim || Interlocked.Exchange(ref _isTrimming, 1) == 1)
            return;

        _nextTrim = Now + Interval;
        Task.Run(() =>
        {
            Trim();
            Volatile.Write(ref _isTrimming, 0);
        });
    }

    /// <summary>Returns every whole free page to the system at once.</summary>
    public static void Trim()
    {
        if (CanTrim)
            TrimFunction(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}

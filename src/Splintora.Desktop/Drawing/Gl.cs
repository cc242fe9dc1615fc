using System.Runtime.InteropServices;

namespace Splintora.Desktop.Drawing;

/// <summary>The few OpenGL calls that Raylib's bindings lack. They need an open window.</summary>
internal static unsafe class Gl
{
    private const uint Renderbuffer = 0x8D41;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint ColorBuffer = 0x4000;
    private const uint Nearest = 0x2600;
    private const uint RendererName = 0x1F01;
    private const uint Texture2D = 0x0DE1;
    private const uint MagnifyFilter = 0x2800;
    private const uint MinifyFilter = 0x2801;
    private const uint Linear = 0x2601;
    private const uint CompareMode = 0x884C;
    private const uint CompareFunction = 0x884D;
    private const uint CompareToTexture = 0x884E;
    private const uint LessOrEqual = 0x0203;

    private static readonly IntPtr Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly IntPtr BlitFramebuffer = Find("glBlitFramebuffer");

    // The renderer cannot change while the program runs, and every new picture target asks.
    private static bool? _isSoftware;

    public enum Format : uint
    {
        Color = 0x8058,
        Depth = 0x81A6,
    }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware =>
        _isSoftware ??=
            new string(((delegate* unmanaged<uint, sbyte*>)Find("glGetString"))(RendererName)) is var name
            && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    public static uint LoadRenderbuffer(Format format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        var allocate = (delegate* unmanaged<uint, int, Format, int, int, void>)Find(
            "glRenderbufferStorageMultisample"
        );
        allocate(Renderbuffer, samples, format, width, height);
        return id;
    }

    public static void UnloadRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    /// <summary>
    /// Makes a depth texture answer lookups with how much of the nearby surface is nearer than the given depth,
    /// blending the four nearest texels, which costs software OpenGL one lookup rather than four.
    /// </summary>
    public static void CompareOnLookup(uint depthTexture)
    {
        var setParameter = (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");
        Raylib_cs.Rlgl.EnableTexture(depthTexture);
        setParameter(Texture2D, CompareMode, (int)CompareToTexture);
        setParameter(Texture2D, CompareFunction, (int)LessOrEqual);
        setParameter(Texture2D, MinifyFilter, (int)Linear);
        setParameter(Texture2D, MagnifyFilter, (int)Linear);
        Raylib_cs.Rlgl.DisableTexture();
    }

    /// <summary>Copies the colours of one framebuffer into another of the same size; 0 is the window.</summary>
    public static void Copy(uint from, uint to, int width, int height)
    {
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, to);
        var blit = (delegate* unmanaged<
            int,
            int,
            int,
            int,
            int,
            int,
            int,
            int,
            uint,
            uint,
            void>)BlitFramebuffer;
        blit(0, 0, width, height, 0, 0, width, height, ColorBuffer, Nearest);
        Raylib_cs.Rlgl.DisableFramebuffer();
    }

    private static IntPtr Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var function))
            return function;

        var finder = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, IntPtr>)finder)(text);
    }
}

using Raylib_cs;
using Splintora.Desktop.Drawing;

namespace Splintora.Desktop;

/// <summary>The native window, which shows whichever game is running. There can be only one.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Splintora";
    private const string NoDisplay = "Splintora cannot open a window: no display was found.";
    private const string NoOpenGl = "Splintora cannot open a window: it needs a display with OpenGL 3.3.";

    /// <summary>The windowing library found no display to connect to, or none at the address it was given.</summary>
    private static readonly string[] NoDisplayWarnings = ["Failed to initialize GLFW", "Error: 65550"];

    /// <summary>
    /// No display; the windowing library's codes for no OpenGL, too old a one, and no pixel format; and a context
    /// that the system's OpenGL failed to make, which Wine without OpenGL reports only so.
    /// </summary>
    private static readonly string[] FatalWarnings =
    [
        "Failed to initialize",
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "WGL: Failed",
        "GLX: Failed",
        "NSGL: Failed",
    ];

    private FrameRenderer? _renderer;

    /// <param name="size">By default, a portrait window fitted to the monitor.</param>
    public GameWindow(WindowSize? size = null, bool isHidden = false)
    {
        RaylibLog.Install();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.AlwaysRunWindow
                | ConfigFlags.HiddenWindow
                | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
        );
        Open(size ?? WindowSize.Default);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest, WindowSize.Smallest);
        WindowIcon.Apply();
        if (size is null)
            FitToMonitor();
        if (!isHidden)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>In points, as the layout and the pointer measure it.</summary>
    public WindowSize Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>
    /// A Mac's sharp screen has more pixels than points; only there does the window ask for all of them, since
    /// elsewhere a window's size is in pixels already.
    /// </summary>
    internal static float PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1f;

    /// <summary>What the last picture showed of the world.</summary>
    public WorldDrawList WorldList => Renderer.WorldList;

    /// <summary>Made on first use, so that a plain picture can show before its shaders are compiled.</summary>
    private FrameRenderer Renderer => _renderer ??= new FrameRenderer();

    /// <summary>Tells the running game how large the window is. Screens follow in the next frame.</summary>
    public void ShareSize() => Screen.Resize(Size.Width, Size.Height);

    /// <summary>Puts the window away in the task bar. The game keeps running, as it does whenever the player does this.</summary>
    public void Minimise() => Raylib.MinimizeWindow();

    /// <summary>Shows a picture that needs nothing built: a gradient from the top of the window to its bottom.</summary>
    public void ShowBackdrop(Color top, Color bottom)
    {
        Raylib.BeginDrawing();
        Raylib.DrawRectangleGradientV(
            0,
            0,
            Size.Width,
            Size.Height,
            Pictures.ToRaylib(top),
            Pictures.ToRaylib(bottom)
        );
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Gives the window a new size, in the middle of its monitor.</summary>
    public void Resize(WindowSize size) => Place(size);

    /// <summary>Draws the running game as it stands and shows the picture.</summary>
    public void Present()
    {
        Draw();
        // EndDrawing would do this too, but it also saves a screenshot whenever F12 is pressed.
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the running game as it stands into a PNG file.</summary>
    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Draw();
        var image = Raylib.LoadImageFromScreen();
        var isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose()
    {
        _renderer?.Dispose();
        Raylib.CloseWindow();
    }

    // Raylib carries on after it has failed to make a window, and crashes. Its warning is the last chance to leave.
    private static void Open(WindowSize size)
    {
        RaylibLog.Warned = warning =>
        {
            if (!FatalWarnings.Any(warning.Contains))
                return;

            FailureNotice.Tell(ReasonFor(warning, Environment.GetEnvironmentVariable));
            Environment.Exit(1);
        };
        Raylib.InitWindow(size.Width, size.Height, Title);
        RaylibLog.Warned = null;
        if (!Raylib.IsWindowReady())
            throw new DisplayException(ReasonFor("", Environment.GetEnvironmentVariable));
    }

    /// <summary>A missing display is told as such, since asking for OpenGL there would send the player astray.</summary>
    internal static string ReasonFor(string warning, Func<string, string?> environment) =>
        NoDisplayWarnings.Any(warning.Contains)
        || OperatingSystem.IsLinux() && !DesktopDialog.HasDisplay(environment)
            ? NoDisplay
            : NoOpenGl;

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (width > 0 && height > 0)
            Place(WindowSize.FittedTo(width, height));
    }

    private static void Place(WindowSize size)
    {
        Raylib.SetWindowSize(size.Width, size.Height);
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (width <= 0 || height <= 0)
            return;

        var corner =
            Raylib.GetMonitorPosition(monitor) + new Vector2(width - size.Width, height - size.Height) / 2f;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void Draw()
    {
        ShareSize();
        Raylib.BeginDrawing();
        Renderer.Draw();
        Rlgl.DrawRenderBatchActive();
    }
}

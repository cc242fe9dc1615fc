namespace Splintora.Desktop.Drawing;

/// <summary>Where the world is drawn, which decides how its edges are smoothed. This plain one is the window.</summary>
internal class WorldTarget(WindowSize size) : IDisposable
{
    public WindowSize Size => size;
    public virtual uint Framebuffer => 0;

    /// <summary>
    /// Multisampling takes half of a picture's time where the processor draws, for edges that the filter smooths
    /// nearly as well; there high keeps only its softer, finer shadows.
    /// </summary>
    public static WorldTarget For(int quality, WindowSize size) =>
        quality switch
        {
            Quality.High when !Gl.IsSoftware => new MultisampledTarget(size),
            Quality.High or Quality.Medium => new FilteredTarget(size),
            _ => new WorldTarget(size),
        };

    /// <summary>The models are drawn; the lettering that stands among them comes next.</summary>
    public virtual void EndModels() { }

    /// <summary>Leaves the picture in the window, and the window as what is drawn to.</summary>
    public virtual void CopyToWindow() { }

    public virtual void Dispose() { }
}

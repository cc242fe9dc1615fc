using Raylib_cs;

namespace Splintora.Desktop.Drawing;

/// <summary>A run of the shader's inputs that lie side by side in one buffer, each so many floats wide.</summary>
internal sealed class VertexLayout(uint firstLocation, int[] widths, bool isPerInstance = false)
{
    public static readonly VertexLayout Vertices = new(0, [3, 3, 4, 2]);
    public static readonly VertexLayout Instances = new(4, [4, 4, 4, 4, 4, 4, 2], isPerInstance: true);
    public static readonly VertexLayout BlendShapes = new(11, [3, 3, 3, 3]);

    private readonly int _stride = widths.Sum() * sizeof(float);

    /// <summary>Points the current vertex array's inputs into a buffer, from one of its elements on.</summary>
    public void Bind(uint buffer, int firstElement = 0)
    {
        Rlgl.EnableVertexBuffer(buffer);
        var (location, offset) = (firstLocation, firstElement * _stride);
        foreach (var width in widths)
        {
            Rlgl.SetVertexAttribute(location, width, Rlgl.FLOAT, false, _stride, offset);
            Rlgl.SetVertexAttributeDivisor(location, isPerInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(location++);
            offset += width * sizeof(float);
        }
    }
}

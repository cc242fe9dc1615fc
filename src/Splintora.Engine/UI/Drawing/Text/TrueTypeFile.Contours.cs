/*
 * Decodes a glyph's record in the font's bytes into closed outlines, measured in ems. ContoursOf
 * finds the record and goes by its contour count: ReadContours unpacks a simple glyph's points and
 * has Flatten straighten the curves, while ReadParts calls ContoursOf again for each component and
 * places the result. Fields of varying length follow each other without an index, so the readers
 * share a position passed by reference, and calling them in another order would misread all that
 * follows.
 */
namespace Splintora.Engine.UI;

internal sealed partial class TrueTypeFile
{
    private const int HeaderBytes = 10;
    /// <summary>
    /// As a power of two this makes the step of t exact. A step that rounds could leave the sum
    /// just short of 1 and add a piece.
    /// </summary>
    private const int StepsPerCurve = 4;

    [Flags]
    private enum PointFlags : byte
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        /// <summary>
        /// With ShortX set, this bit means a positive step. Without ShortX it means that x is
        /// unchanged and takes no bytes.
        /// </summary>
        SameX = 16,
        SameY = 32,
    }

    [Flags]
    private enum PartFlags
    {
        WideOffset = 1,
        Scale = 8,
        More = 32,
        ScalePerAxis = 64,
        Matrix = 128,
    }

    /// <summary>A glyph's outline with its curves cut into straight pieces.</summary>
    public List<Vector2[]> ContoursOf(int glyph)
    {
        // Offsets are stored for one glyph more than the font has, so glyph + 1 works for the last
        // one too. Equal starts mean an empty record, as for a space.
        var start = StartOf(glyph);
        if (start == StartOf(glyph + 1))
            return [];

        // A negative count marks a glyph composed of others.
        var count = I16(start);
        return count < 0 ? ReadParts(start + HeaderBytes) : ReadContours(start + HeaderBytes, count);
    }

    private List<Vector2[]> ReadContours(int ends, int count)
    {
        // The last contour's end is the highest point index, so ends of 3 and 7 give 8 points.
        var flags = new PointFlags[U16(ends + 2 * (count - 1)) + 1];
        var instructions = ends + 2 * count;
        var at = instructions + 2 + U16(instructions);
        for (var i = 0; i < flags.Length; )
        {
            var flag = (PointFlags)_data[at++];
            // The extra byte counts further copies, so 3 fills four flags.
            var run = flag.HasFlag(PointFlags.Repeats) ? _data[at++] + 1 : 1;
            Array.Fill(flags, flag, i, run);
            i += run;
        }

        // The x steps of all points come before the first y step.
        var xs = ReadAxis(flags, PointFlags.ShortX, PointFlags.SameX, ref at);
        var ys = ReadAxis(flags, PointFlags.ShortY, PointFlags.SameY, ref at);
        Vector2[] points = [.. xs.Zip(ys, (x, y) => new Vector2(x, y))];

        List<Vector2[]> contours = [];
        for (int i = 0, first = 0; i < count; i++)
        {
            // Stored ends are inclusive: 3 and 7 slice the points into 0..4 and 4..8.
            var end = U16(ends + 2 * i) + 1;
            contours.Add(Flatten(points[first..end], flags[first..end]));
            first = end;
        }
        return contours;
    }

    private float[] ReadAxis(PointFlags[] flags, PointFlags isShort, PointFlags isSame, ref int at)
    {
        var values = new float[flags.Length];
        // Each step is relative to the point before. The sum stays in whole font units and is
        // divided only when stored, so rounding does not build up.
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            // For a short step, the "same" bit is its sign.
            if (flags[i].HasFlag(isShort))
                value += flags[i].HasFlag(isSame) ? _data[at++] : -_data[at++];
            else if (!flags[i].HasFlag(isSame))
                (value, at) = (value + I16(at), at + 2);
            values[i] = value / _unitsPerEm;
        }
        return values;
    }

    private static Vector2[] Flatten(Vector2[] points, PointFlags[] flags)
    {
        List<Vector2> line = [];
        for (var i = 0; i < points.Length; i++)
        {
            var control = points[i];
            if (flags[i].HasFlag(PointFlags.OnCurve))
            {
                line.Add(control);
                continue;
            }

            // The contour is closed, so neighbours wrap around: point 0 of 4 follows point 3. The
            // loop below stops at t = 0.75, as the next point or curve adds the end.
            var from = CurveEnd(control, (i + points.Length - 1) % points.Length);
            var to = CurveEnd(control, (i + 1) % points.Length);
            for (var t = 0f; t < 1f; t += 1f / StepsPerCurve)
                line.Add(Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t));
        }
        return [.. line];

        // Two control points in a row imply a point on the curve halfway between them.
        Vector2 CurveEnd(Vector2 control, int neighbour) =>
            flags[neighbour].HasFlag(PointFlags.OnCurve)
                ? points[neighbour]
                : (points[neighbour] + control) / 2f;
    }

    /// <summary>Reads a glyph that is put together from others, such as a letter and its accent.</summary>
    private List<Vector2[]> ReadParts(int at)
    {
        List<Vector2[]> contours = [];
        PartFlags flags;
        do
        {
            flags = (PartFlags)U16(at);
            var part = ContoursOf(U16(at + 2));
            var isWide = flags.HasFlag(PartFlags.WideOffset);
            var offset = isWide
                ? Point(at + 4)
                : new Vector2((sbyte)_data[at + 4], (sbyte)_data[at + 5]) / _unitsPerEm;
            // Flags and glyph index take four bytes, the offset two or four more. The scale, if
            // there is one, starts here.
            at += isWide ? 8 : 6;

            // The offset is added after scaling and is not scaled itself: 0.5 at scale 0.5 with
            // offset 0.1 lands on 0.35.
            var placement = ReadScale(flags, ref at) with { Translation = offset };
            contours.AddRange(
                part.Select(line => Array.ConvertAll(line, p => Vector2.Transform(p, placement)))
            );
        } while (flags.HasFlag(PartFlags.More));
        return contours;
    }

    private Matrix3x2 ReadScale(PartFlags flags, ref int at)
    {
        if (flags.HasFlag(PartFlags.Scale))
            return Matrix3x2.CreateScale(ReadFraction(ref at));
        if (flags.HasFlag(PartFlags.ScalePerAxis))
            return Matrix3x2.CreateScale(ReadFraction(ref at), ReadFraction(ref at));
        if (!flags.HasFlag(PartFlags.Matrix))
            return Matrix3x2.Identity;

        // Arguments are evaluated left to right, which matches the order in the file.
        return new(
            ReadFraction(ref at),
            ReadFraction(ref at),
            ReadFraction(ref at),
            ReadFraction(ref at),
            0f,
            0f
        );
    }

    /// <summary>
    /// Reads a signed fixed-point number with 14 fraction bits, from -2 to just under 2: 0x6000 is
    /// 24576 / 16384 = 1.5.
    /// </summary>
    private float ReadFraction(ref int at)
    {
        const float one = 1 << 14;
        at += 2;
        return I16(at - 2) / one;
    }
}

/*
 * Looks up glyphs and their metrics directly in the font's bytes, which are kept and read again on
 * each call. The constructor indexes the tables that all later lookups start from, and IndexOf
 * yields the glyph number that the other methods take. Lengths are divided by the units per em, so
 * callers multiply by a font size.
 */
using System.Buffers.Binary;
using System.Text;

namespace Splintora.Engine.UI;

/// <summary>Reads the character map and the metrics of a TrueType font, in ems.</summary>
internal sealed partial class TrueTypeFile
{
    private const int SegmentedMapFormat = 4;

    private readonly byte[] _data;
    private readonly Dictionary<string, int> _tables = [];
    private readonly float _unitsPerEm;
    private readonly int _characterMap;

    public TrueTypeFile(byte[] data)
    {
        _data = data;
        for (int i = 0, record = 12; i < U16(4); i++, record += 16)
            _tables[Encoding.ASCII.GetString(data, record, 4)] = I32(record + 8);

        _unitsPerEm = U16(_tables["head"] + 18);
        var maps = _tables["cmap"];
        // Throws if the font has no map in this format.
        _characterMap = Enumerable
            .Range(0, U16(maps + 2))
            .Select(i => maps + I32(maps + 8 + 8 * i))
            .First(map => U16(map) == SegmentedMapFormat);
    }

    /// <summary>The glyph that shows a character, or 0 when there is none.</summary>
    public int IndexOf(char character)
    {
        var columnBytes = U16(_characterMap + 6);
        var lastCode = _characterMap + 14;
        // Segments are sorted by last code and the final one ends at 0xFFFF, so this stops.
        while (U16(lastCode) < character)
            lastCode += 2;

        var firstCode = lastCode + columnBytes + 2;
        var delta = firstCode + columnBytes;
        var rangeOffset = delta + columnBytes;
        if (character < U16(firstCode))
            return 0;
        // The cast wraps the sum to 16 bits: 65 with delta -29 gives 36.
        if (U16(rangeOffset) == 0)
            return (ushort)(character + I16(delta));

        // The range offset counts from its own position in the file.
        var index = U16(rangeOffset + U16(rangeOffset) + 2 * (character - U16(firstCode)));
        return index == 0 ? 0 : (ushort)(index + I16(delta));
    }

    public float AdvanceOf(int glyph)
    {
        var metricCount = U16(_tables["hhea"] + 34);
        // Glyphs beyond the last metric share its advance: with 3 metrics, glyph 10 uses record 2.
        return U16(_tables["hmtx"] + 4 * Math.Min(glyph, metricCount - 1)) / _unitsPerEm;
    }

    public Rect BoundsOf(int glyph)
    {
        var start = StartOf(glyph);
        return start == StartOf(glyph + 1) ? default : Rect.FromMinMax(Point(start + 2), Point(start + 6));
    }

    private int StartOf(int glyph)
    {
        // Short offsets are stored halved, so 150 means byte 300.
        var hasLongOffsets = U16(_tables["head"] + 50) != 0;
        var offsets = _tables["loca"];
        return _tables["glyf"] + (hasLongOffsets ? I32(offsets + 4 * glyph) : 2 * U16(offsets + 2 * glyph));
    }

    private Vector2 Point(int at) => new Vector2(I16(at), I16(at + 2)) / _unitsPerEm;

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(_data.AsSpan(at));
}

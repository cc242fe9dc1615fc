namespace Splintora.Content.Models;

/// <summary>Robots are modelled with two stand-in colours, for the faces that each rank paints differently.</summary>
internal static class RobotPaint
{
    public const int ShellSlot = 1;
    public const int TrimSlot = 2;

    public static readonly Color Shell = Color.Hex(0xFF00FF);
    public static readonly Color Trim = Color.Hex(0x00FFFF);
    public static readonly Color Lamp = Color.Hex(0x8CF5FF);

    /// <summary>Steel, copper, ice and gold.</summary>
    public static readonly Color[] Trims =
    [
        Palette.Steel,
        Color.Hex(0xE8894A),
        Color.Hex(0xBDF1FF),
        Palette.Gold,
    ];

    public static Color Fill(Color color, Color shell, Color trim) =>
        SlotOf(color) switch
        {
            ShellSlot => shell,
            TrimSlot => trim,
            _ => color,
        };

    /// <summary>Sorts the faces into a section for each slot, the paintable ones white.</summary>
    public static Mesh? Split(Mesh mesh)
    {
        if (mesh.Vertices.All(vertex => SlotOf(vertex.Color) == 0))
            return null;

        Vertex[] primed =
        [
            .. mesh.Vertices.Select(v => v with { Color = Fill(v.Color, Color.White, Color.White) }),
        ];
        var slots = mesh.Indices.ToLookup(index => SlotOf(mesh.Vertices[index].Color));
        return new Mesh(primed, [.. slots[0], .. slots[ShellSlot], .. slots[TrimSlot]])
        {
            SectionStarts = [0, slots[0].Count(), slots[0].Count() + slots[ShellSlot].Count()],
        };
    }

    private static int SlotOf(Color color) =>
        color == Shell ? ShellSlot
        : color == Trim ? TrimSlot
        : 0;
}

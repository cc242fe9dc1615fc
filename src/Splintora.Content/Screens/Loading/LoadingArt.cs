namespace Splintora.Content.Screens;

/// <summary>The pictures of the loading screen: a log, a chisel and the spiral that it lifts, under a sunny sky.</summary>
internal static class LoadingArt
{
    private const float Line = 7f;
    private const float SpiralRadius = 215f;
    private const float SpiralTurns = 3.1f;
    private const int SpiralSteps = 110;
    private const int SunRays = 14;
    private const int SkyHeight = 256;

    /// <summary>The gradient runs a little past the edges, so that they are painted whole.</summary>
    private const float SkyOverhang = 8f;

    private static readonly Color SkyTop = Palette.Water.Lighter(0.3f);
    private static readonly Color SkyBottom = Palette.Water.Darker(0.22f);

    public static readonly Sprite Sky = Sprite.Paint("LoadingSky", 16, SkyHeight, p =>
        p.Fill(Shape.Box(p.Bounds.Grown(SkyOverhang)), Brush.Vertical(SkyTop, SkyBottom))
    );

    /// <summary>Small, however large it is shown, so that painting it does not hold up the first frame.</summary>
    public static readonly Sprite Sunburst = Sprite.Paint("LoadingSunburst", 128, 128, p =>
        p.Fill(Shape.Circle(0, 0, 44), Brush.Radial(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0f)))
            .Fill(
                Shape.Polygon((0, 0), (63, -7), (63, 7)).Around(SunRays) & Shape.Circle(0, 0, 63),
                Brush.Radial(Color.White.WithAlpha(0.32f), Color.White.WithAlpha(0f))
            )
    );

    public static readonly Sprite Log = Sprite.Paint("LoadingLog", 920, 270, PaintLog);

    /// <summary>It leaves the wood at the middle of its lower edge.</summary>
    public static readonly Sprite Spiral = Sprite.Paint("LoadingSpiral", 500, 480, PaintSpiral);

    /// <summary>It lies level, with its edge at the right end.</summary>
    public static readonly Sprite Chisel = Sprite.Paint("LoadingChisel", 400, 110, PaintChisel);

    /// <summary>The sky's colour as shown, from 0 at its top edge to 1 at its bottom edge.</summary>
    public static Color SkyAt(float height) =>
        Color.Lerp(SkyTop, SkyBottom, (SkyOverhang + height * SkyHeight) / (SkyHeight + 2f * SkyOverhang));

    private static void PaintLog(Painter p)
    {
        var trunk = Shape.Box(0, 15, 880, 200, 70);
        var end = Shape.Box(355, 15, 170, 200, 85);
        p.Fill(Shape.Box(0, -85, 820, 50, 25), Palette.Ink.WithAlpha(0.3f), blur: 16)
            .Outlined(
                trunk,
                Brush.Vertical(Palette.Bark.Lighter(0.15f), Palette.Bark.Darker(0.15f)),
                Palette.Ink,
                Line
            )
            .Fill(trunk & Shape.Box(0, 105, 900, 70), Brush.Vertical(Palette.PaleWood, Palette.Wood));
        foreach (
            var (from, to, y) in new[]
            {
                (-380, -160, 35),
                (-90, 200, 22),
                (-320, 20, -18),
                (90, 230, -34),
                (-220, -40, -56),
            }
        )
            p.Fill(Shape.Line(9, (from, y), (to, y)), Palette.Ink.WithAlpha(0.45f));

        p.Outlined(end, Brush.Radial(Palette.PaleWood, Palette.Wood), Palette.Ink, Line);
        foreach (var inset in new[] { 22, 46, 70 })
            p.Fill(end.Grown(-inset).Stroked(6), Palette.Bark.WithAlpha(0.55f));
    }

    private static void PaintSpiral(Painter p)
    {
        var ribbon = Shape.Polygon([.. SpiralEdge(1f), .. SpiralEdge(-1f).Reverse()]).Grown(4);
        p.Outlined(ribbon.Moved(16, 10), Palette.Wood.Darker(0.25f), Palette.Ink, Line)
            .Outlined(
                ribbon,
                Brush.Vertical(Palette.PaleWood.Lighter(0.3f), Palette.Wood),
                Palette.Ink,
                Line
            );
    }

    // Clockwise from the bottom, thinning towards the middle.
    private static IEnumerable<(float X, float Y)> SpiralEdge(float side) =>
        from step in Enumerable.Range(0, SpiralSteps + 1)
        let t = step / (float)SpiralSteps
        let radius = SpiralRadius * (1f - 0.93f * MathF.Pow(t, 0.92f)) + side * Scalar.Lerp(14f, 5f, t)
        let angle = MathF.Tau * SpiralTurns * t
        select (-radius * MathF.Sin(angle), -radius * MathF.Cos(angle));

    private static void PaintChisel(Painter p) =>
        p.Outlined(
                Shape.Polygon((-10, 19), (125, 19), (190, -19), (-10, -19)),
                Brush.Vertical(Color.White, Palette.Steel),
                Palette.Ink,
                Line
            )
            .Outlined(
                Shape.Box(-100, 0, 180, 80, 36),
                Brush.Vertical(Palette.Warn.Lighter(0.15f), Palette.Warn.Darker(0.15f)),
                Palette.Ink,
                Line
            )
            .Fill(Shape.Line(10, (-158, 20), (-60, 20)), Color.White.WithAlpha(0.45f))
            .Outlined(Shape.Box(-10, 0, 34, 66, 9), Palette.Gold, Palette.Ink, Line);
}

/*
 * Creates the single Celebrator with its hidden sign, and one Celebration for each row of
 * CelebrationTuning.Rows. The particle emitters are made once per kind of piece and colour, before
 * the rows are read. Rows then pick from them by their Pieces flags, so celebrations that show the
 * same kind share the same emitters.
 */
using Splintora.Content.Sounds;

namespace Splintora.Content.Screens;

/// <summary>The one celebrator of big moments: its floating headline, its bursts of pieces and its sounds.</summary>
internal static class CelebrationScreen
{
    private const float ConfettiSize = 34f;
    private const float ChipSize = 40f;
    private const float SparkleSize = 56f;
    private const float ConfettiSpread = 330f;
    private const float ChipSpread = 240f;
    private const float SparkleSpread = 190f;

    private static readonly Color[] ConfettiColours =
    [
        Palette.Warn,
        Palette.Gold,
        Palette.Video,
        Palette.Buy,
        Palette.Pink,
    ];
    private static readonly Color[] ChipColours = [Palette.Wood, Palette.PaleWood, Palette.Bark];

    /// <summary>
    /// Painted white, like the other two shapes, because each emitter brings its own colour; one
    /// sprite thus serves the whole palette.
    /// </summary>
    private static readonly Sprite Confetti = Sprite.Paint(nameof(Confetti), 24f, 40f, painter =>
        painter.Fill(Shape.Box(0f, 0f, 20f, 36f, 5f), Color.White)
    );

    private static readonly Sprite Chip = Sprite.Paint(nameof(Chip), 40f, 40f, painter =>
        painter.Fill(Shape.Polygon((-17f, -6f), (-4f, 15f), (17f, 9f), (10f, -14f)), Color.White)
    );

    private static readonly Sprite Sparkle = Sprite.Paint(nameof(Sparkle), 64f, 64f, painter =>
        painter.Fill(Shape.Star(4, 30f, 8f), Color.White)
    );

    public static void Build()
    {
        var root = SceneObject.Create("Celebrations");
        var sign = root.AddSign(Vector3.Zero, "Celebration").StayingInView().Hidden();
        // _islandGate takes what CameraLookOnUnlock holds at this moment, not the manager itself,
        // so a later assignment to that member would not reach the celebrator.
        var celebrator = root.Add(
            new Celebrator
            {
                _sign = sign,
                _signGroup = sign.Add(new CanvasGroup()),
                _headline = sign.AddText("", TextStyles.Title),
                _counter = sign.AddText("", TextStyles.Banner with { Color = Palette.Gold }),
                _seconds = CelebrationTuning.Seconds,
                _punchSeconds = CelebrationTuning.PunchSeconds,
                _islandGate = The<SphereIslandManager>().CameraLookOnUnlock,
            }
        );

        // An emitter has one colour, hence a list per kind: five for confetti, three for chips and
        // two for sparkles. The lists are filled here at once; a lazy query would create new
        // emitters each time a row read it.
        var bursts = new Dictionary<Pieces, List<UIParticles>>
        {
            [Pieces.Confetti] =
            [
                .. ConfettiColours.Select(colour => Emitter(Confetti, colour, ConfettiSize, ConfettiSpread)),
            ],
            [Pieces.Chips] = [.. ChipColours.Select(colour => Emitter(Chip, colour, ChipSize, ChipSpread))],
            [Pieces.Sparkles] =
            [
                Emitter(Sparkle, Palette.Gold, SparkleSize, SparkleSpread),
                Emitter(Sparkle, Color.White, SparkleSize * 0.7f, SparkleSpread * 0.8f),
            ],
        };
        // A row whose Pieces combine Confetti and Chips gets 5 + 3 = 8 emitters, and one with no
        // flag set gets none. The test works only while each kind is a separate, non-zero bit. A
        // row without a clip has a null sound.
        foreach (var row in CelebrationTuning.Rows)
        {
            celebrator._celebrations.Add(
                new Celebration
                {
                    Name = $"{row.Moment}",
                    _moment = row.Moment,
                    _headline = row.Headline,
                    _counter = row.Counter,
                    _bursts =
                    [
                        .. bursts.Where(kind => row.Pieces.HasFlag(kind.Key)).SelectMany(kind => kind.Value),
                    ],
                    _pieces = row.Count,
                    _punch = row.Punch,
                    _rank = row.Rank,
                    _delay = row.Delay,
                    _sound = row.Clip is { } clip ? root.Sound(clip, CelebrationTuning.Volume) : null,
                }
            );
        }
    }

    /// <summary>
    /// All emitters sit in the HUD's effects layer and last CelebrationTuning.Seconds, the same
    /// time the celebrator is given for its sign.
    /// </summary>
    private static UIParticles Emitter(Sprite sprite, Color colour, float size, float spread)
    {
        var emitter = Hud.Effects.AddParticles(sprite);
        (emitter.Color, emitter.ParticleSize, emitter.Spread, emitter.Seconds) = (
            colour,
            size,
            spread,
            CelebrationTuning.Seconds
        );
        return emitter;
    }
}

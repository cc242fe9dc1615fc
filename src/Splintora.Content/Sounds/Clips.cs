using System.Runtime.CompilerServices;
using static Splintora.Content.Sounds.Notes;
using static Splintora.Engine.Audio.Timbre;

namespace Splintora.Content.Sounds;

/// <summary>Every sound of the game: wood and steel for work, bells and marimba for rewards.</summary>
public static class Clips
{
    private const float Peak = 0.7f;
    private const float RaspSeconds = 1.5f;
    private const float RaspOverlap = 0.25f;

    private static readonly List<AudioClip> Made = [];

    public static readonly AudioClip ButtonClick = Clip(s =>
        s.Tone(WoodBlock, G5, 0.06f, toHertz: E5).Burst(2200f, 0.015f, gain: 0.15f)
    );

    /// <summary>One stroke of a gouge.</summary>
    public static readonly AudioClip Carving = Clip(s =>
        s.Swish(900f, 2000f, 0.22f).Tone(WoodBlock, C4, 0.08f, gain: 0.6f)
    );

    /// <summary>The rasp of the blade: a hiss that chatters over the grain, above the hum of the disk.</summary>
    public static readonly AudioClip Shaving = Clip(s =>
        s.Noise(1500f, RaspSeconds + RaspOverlap, t => 0.7f * Chatter(t, 28f) * Chatter(t, 4f, depth: 0.25f))
            .Noise(620f, RaspSeconds + RaspOverlap, t => 0.6f * Chatter(t, 28f), width: 0.12f)
            .Noise(190f, RaspSeconds + RaspOverlap, _ => 0.35f, width: 0.3f)
            .Looped(RaspOverlap)
    );

    public static readonly AudioClip BladeCollected = Clip(s =>
        s.Swish(1800f, 3600f, 0.06f, gain: 0.15f).Tone(Metal, C6, 0.2f, at: 0.025f)
    );

    /// <summary>A snap, then the pieces tinkling down.</summary>
    public static readonly AudioClip BladeDestroyed = Clip(s =>
        s.Burst(2400f, 0.09f, toHertz: 900f)
            .Tone(Pure, 190f, 0.16f, gain: 0.9f, toHertz: 90f)
            .Melody(Metal, [1870f, 1390f, 1610f, 1130f], step: 0.055f, seconds: 0.16f, at: 0.04f, gain: 0.28f)
    );

    public static readonly AudioClip ShredMachine = Clip(s =>
        s.Burst(1100f, 0.06f)
            .Burst(800f, 0.06f, at: 0.035f, gain: 0.8f)
            .Burst(1400f, 0.08f, at: 0.07f, gain: 0.6f)
            .Tone(Horn, 130f, 0.15f, gain: 0.5f, toHertz: 180f)
    );

    public static readonly AudioClip PickUp = Clip(s =>
        s.Tone(Pure, C5, 0.09f, toHertz: C6).Tone(Bell, G6, 0.16f, at: 0.05f, gain: 0.35f)
    );

    public static readonly AudioClip Upgrade = Clip(s =>
        s.Melody(Marimba, [C5, E5, G5], step: 0.055f, seconds: 0.2f)
            .Tone(Bell, C6, 0.35f, at: 0.165f, gain: 0.8f)
    );

    /// <summary>A small fanfare.</summary>
    public static readonly AudioClip LevelUp = Clip(s =>
        s.Melody(Horn, [G4, C5, E5], step: 0.1f, seconds: 0.2f)
            .Melody(Horn, [C5, E5, G5], step: 0.008f, seconds: 0.85f, at: 0.32f, gain: 0.6f)
            .Melody(Bell, [C6, E6, G6, C7], step: 0.07f, seconds: 0.45f, at: 0.38f, gain: 0.25f)
    );

    public static readonly AudioClip PlaceBlade = Clip(s =>
        s.Tone(WoodBlock, C4, 0.11f)
            .Burst(1500f, 0.025f, gain: 0.3f)
            .Tone(Metal, A5, 0.12f, at: 0.04f, gain: 0.3f)
    );

    /// <summary>A till: the drawer, then its bell.</summary>
    public static readonly AudioClip SpendAreaPurchased = Clip(s =>
        s.Burst(1300f, 0.05f, gain: 0.5f)
            .Melody(WoodBlock, [E4, G4], step: 0.05f, seconds: 0.07f, gain: 0.8f)
            .Melody(Bell, [E6, G6, C7], step: 0.012f, seconds: 0.6f, at: 0.12f, gain: 0.45f)
    );

    public static readonly AudioClip RewardsShopItemAppear = Clip(s =>
        s.Tone(Pure, G4, 0.1f, toHertz: G5).Tone(Marimba, G5, 0.18f, at: 0.04f, gain: 0.5f)
    );

    /// <summary>The bell over a shop's door.</summary>
    public static readonly AudioClip ShopOpen = Clip(s =>
        s.Tone(Bell, E6, 0.35f).Tone(Bell, C6, 0.5f, at: 0.13f)
    );

    public static readonly AudioClip QuestComplete = Clip(s =>
        s.Melody(Marimba, [G5, E5, G5], step: 0.085f, seconds: 0.18f)
            .Melody(Bell, [C5, C6, E6], step: 0.01f, seconds: 0.6f, at: 0.27f, gain: 0.5f)
    );

    public static readonly AudioClip OfferPopup = Clip(s =>
        s.Swish(500f, 2400f, 0.2f, gain: 0.3f).Melody(Bell, [A5, D6], step: 0.09f, seconds: 0.4f, at: 0.14f)
    );

    /// <summary>A rising sparkle.</summary>
    public static readonly AudioClip ProgressReward = Clip(s =>
        s.Melody(Bell, [G5, A5, C6, D6, E6, G6], step: 0.04f, seconds: 0.3f)
    );

    /// <summary>A motor running down.</summary>
    public static readonly AudioClip OutOfEnergy = Clip(s =>
        s.Melody(Horn, [A4, G4], step: 0.16f, seconds: 0.22f)
            .Tone(Horn, E4, 0.55f, at: 0.32f, toHertz: E4 / 2f)
    );

    public static readonly AudioClip Coins = Clip(s =>
        s.Melody(Metal, [E6, C7, G6, C7], step: 0.045f, seconds: 0.15f)
    );

    /// <summary>A ring comes away: a knock of wood, then a bright marimba run.</summary>
    public static readonly AudioClip RingCarved = Clip(s =>
        s.Tone(WoodBlock, C4, 0.1f)
            .Melody(Marimba, [E5, G5, C6], step: 0.06f, seconds: 0.22f, at: 0.05f)
            .Tone(Bell, E6, 0.4f, at: 0.2f, gain: 0.4f)
    );

    /// <summary>The whole disk is done and the chest waits: a cascade of sparkles over a warm chord.</summary>
    public static readonly AudioClip DiskFinished = Clip(s =>
        s.Melody(Horn, [C5, E5, G5], step: 0.012f, seconds: 0.7f, gain: 0.5f)
            .Melody(Bell, [G6, E6, C7, G6, E6, C7], step: 0.06f, seconds: 0.3f, at: 0.05f, gain: 0.35f)
            .Swish(1200f, 4000f, 0.3f, gain: 0.15f)
    );

    /// <summary>Steel drawn from a sheath, and a bell.</summary>
    public static readonly AudioClip NewBlade = Clip(s =>
        s.Swish(2000f, 5200f, 0.18f, gain: 0.35f)
            .Tone(Metal, G6, 0.5f, at: 0.12f, gain: 0.6f)
            .Tone(Bell, C6, 0.6f, at: 0.16f, gain: 0.5f)
    );

    /// <summary>A full fanfare, the grandest sound of the game.</summary>
    public static readonly AudioClip Prestige = Clip(s =>
        s.Melody(Horn, [C5, E5, G5, C6], step: 0.11f, seconds: 0.22f)
            .Melody(Horn, [C5, E5, G5, C6], step: 0.01f, seconds: 0.75f, at: 0.44f, gain: 0.55f)
            .Melody(Bell, [C6, E6, G6, C7, G6, C7], step: 0.07f, seconds: 0.4f, at: 0.46f, gain: 0.3f)
    );

    /// <summary>Ground rumbles up, then bells ring it in.</summary>
    public static readonly AudioClip AreaUnlocked = Clip(s =>
        s.Noise(160f, 0.45f, t => 0.5f * (1f - t), width: 0.4f)
            .Melody(Marimba, [G4, C5, E5, G5], step: 0.07f, seconds: 0.2f, at: 0.15f)
            .Tone(Bell, C6, 0.6f, at: 0.43f, gain: 0.5f)
    );

    /// <summary>Across the water: a low horn, then a rising run of bells.</summary>
    public static readonly AudioClip IslandOpened = Clip(s =>
        s.Tone(Horn, C4, 0.5f, gain: 0.6f, toHertz: G4)
            .Melody(Bell, [C5, E5, G5, C6, E6, G6], step: 0.05f, seconds: 0.35f, at: 0.3f, gain: 0.4f)
    );

    public static IReadOnlyList<AudioClip> All => Made;

    private static AudioClip Clip(Func<Synth, Synth> recipe, [CallerMemberName] string name = "")
    {
        Made.Add(new(name, () => recipe(new Synth()).Finish(Peak)));
        return Made[^1];
    }

    // A whole number of beats fits the loop, so that the rhythm carries across its seam.
    private static float Chatter(float t, float hertz, float depth = 0.55f) =>
        1f - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * t * (RaspSeconds + RaspOverlap)));
}

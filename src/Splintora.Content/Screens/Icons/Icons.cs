/*
 * Provides the pictures of currencies and prizes, taken from 3D models, and looks currency icons
 * up by name. Each sprite is made on the first read of its property and then kept. Picture names a
 * sprite after its currency, Inline gathers the sprites into one sheet, and Currency searches that
 * sheet for the same name, so the names have to stay in step.
 */
namespace Splintora.Content.Screens;

/// <summary>The icons that all screens share. This part: currencies and prizes.</summary>
internal static partial class Icons
{
    public static Sprite Cash => field ??= Picture(CurrencyTypes.Cash, new(-14f, -24f, 22f));
    /// <summary>
    /// The same view as Cash, so the two show the same pose.
    /// </summary>
    public static Sprite PurpleCash => field ??= Picture(CurrencyTypes.PurpleCash, new(-14f, -24f, 22f));
    public static Sprite Key => field ??= Picture(CurrencyTypes.Key, new(-10f, 5f, 45f) { Shine = 0.5f });
    public static Sprite Diamond => field ??= Picture(CurrencyTypes.Diamond, new(0f, 8f));
    public static Sprite Gem => field ??= Picture(CurrencyTypes.Gem, new(0f, 0f, -10f));
    public static Sprite FactoryCoin => field ??= Picture(CurrencyTypes.FactoryCoin, new(18f, 8f));
    public static Sprite PrestigeCoin => field ??= Picture(CurrencyTypes.PrestigeCoin, new(18f, 8f));
    public static Sprite Parts => field ??= Picture(CurrencyTypes.Parts, new(18f, 14f));
    public static Sprite Orb => field ??= Picture(CurrencyTypes.Orb, new(0f, 20f) { Shine = 0.7f });

    public static Sprite Chest =>
        field ??= Sprite.FromModel(
            nameof(Chest),
            () => RewardModels.Chest(Palette.Plank.Darker(0.1f), Palette.Gold),
            new(205f, 18f)
        );
    public static Sprite Gift =>
        field ??= Sprite.FromModel(nameof(Gift), () => RewardModels.Gift, new(28f, 18f));
    public static Sprite Shop =>
        field ??= Sprite.FromModel(nameof(Shop), () => RewardModels.Shop, new(194f, 6f));

    /// <summary>What sprite tags show unless a label brings its own sheet. Texts count on these positions.</summary>
    public static SpriteSheet Inline =>
        field ??= new(Cash, Key, Diamond, FactoryCoin, PrestigeCoin, Star, Gem, Parts, PurpleCash, Orb);

    /// <summary>
    /// CurrencyTypes.Gem looks for "Gem", for example. A currency that is to be found here needs
    /// its sprite in Inline. The first call makes all ten sprites of the sheet.
    /// </summary>
    public static Sprite Currency(CurrencyTypes currency) => Inline.Find(currency.ToString())!;

    private static Sprite Picture(CurrencyTypes currency, ModelView view) =>
        Sprite.FromModel(currency.ToString(), () => CurrencyModels.Of(currency), view);
}

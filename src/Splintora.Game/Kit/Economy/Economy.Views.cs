/*
 * Builds what the player sees of each currency: a counter with its icon, and coins that fly to it.
 * CreateViews copies the authored templates for one currency code and fills them in. Pictures are
 * looked up by code in _currencyIconCollection, and a code without an entry gives null.
 */
namespace Splintora.Kit;

/// <summary>The pictures of one of the kit's currencies.</summary>
[Authored]
public sealed class CurrencyIconKeyValuePair
{
    internal CurrencyCode _currencyCode;
    internal Sprite _currencyIcon = null!;

    /// <summary>The pictures that text shows inline.</summary>
    internal SpriteSheet _currencyTextIcon = null!;

    public CurrencyCode CurrencyCode => _currencyCode;
    public Sprite CurrencyIcon => _currencyIcon;
    public SpriteSheet CurrencyTextIcon => _currencyTextIcon;
}

// The counter and the flying coins of each currency.
public sealed partial class Economy
{
    [Authored]
    internal CurrencyIconKeyValuePair[] _currencyIconCollection = [];

    [Authored]
    internal CurrencyHolder currencyHolder = null!;

    [Authored]
    internal CurrencyAnimation currencyAnimation = null!;

    [Authored]
    internal SceneObject container = null!;

    [Authored]
    internal SceneObject canvas = null!;

    [Authored]
    internal LevelHolder levelHolder = null!;

    public Sprite? GetCurrencySprite(CurrencyCode code) => IconsOf(code)?.CurrencyIcon;

    public SpriteSheet? GetCurrencyTextIcon(CurrencyCode code) => IconsOf(code)?.CurrencyTextIcon;

    /// <summary>
    /// The first pair with the code wins, so a duplicate further down has no effect.
    /// </summary>
    private CurrencyIconKeyValuePair? IconsOf(CurrencyCode code) =>
        Array.Find(_currencyIconCollection, pair => pair.CurrencyCode == code);

    private void CreateViews(CurrencyCode code)
    {
        // XP gets no counter, and its coins fly to the level holder. For any other code, this
        // expression also creates the counter.
        var target =
            code == CurrencyCode.XP ? levelHolder.Transform : CreateCounter(code).currencyIcon.Transform;
        var coins = Scene.Instantiate(currencyAnimation, canvas);
        coins.currency = code;
        coins._coinToSpawn.Require<Image>().Sprite = GetCurrencySprite(code);
        coins._coinMovePosition = target;
        // Activated last, when the copy already has its currency, picture and target.
        coins.SetActive(true);
    }

    private CurrencyHolder CreateCounter(CurrencyCode code)
    {
        var counter = Scene.Instantiate(currencyHolder, container);
        counter.currencyCode = code;
        // Without a picture for the code, the counter keeps the one its template came with.
        counter.currencyIcon.Sprite = GetCurrencySprite(code) ?? counter.currencyIcon.Sprite;
        counter.SetActive(true);
        return counter;
    }
}

/*
 * Builds a CurrencyUI and a pool of emitters for each currency, then follows the bus along two
 * separate paths. The updated and spend events bring the new balance to the entry's number. The
 * earn events that carry a position only send icons flying, through Fly, and change no number.
 * Initialize reads the dictionary of CurrencyData, which has to be filled by then, or the bar gets
 * no entries.
 */
namespace Splintora.Core;

/// <summary>The currency bar: an entry for each currency, and the icons that fly to it from where it was earned.</summary>
public sealed class CurrencyPanel : Component
{
    private const int EmittersPerCurrency = 5;
    private const int SpecialEmitters = 10;
    private const int GemsTopPosition = 1;
    private const int GemsUsualPosition = 4;

    [Authored]
    internal SceneObject _softCurrencyParent = null!;

    [Authored]
    internal SceneObject _hardCurrencyParent = null!;

    [Authored]
    internal SceneObject _hiddenCurrencyParent = null!;

    [Authored]
    internal SceneObject _currencyParticleParentPanel = null!;

    [Authored]
    internal CurrencyUI _currencyUITemplate = null!;

    [Authored]
    internal UIParticles _specialImage = null!;

    private readonly Dictionary<CurrencyTypes, CurrencyUI> _entries = [];
    private readonly Dictionary<CurrencyTypes, ObjectPool<UIParticles>> _emitters = [];

    // Icons fly many times a second late in the game, so each emitter's way back to its pool is made once.
    private readonly Dictionary<UIParticles, Action> _goingBack = [];
    private ObjectPool<UIParticles> _specialImagePool = null!;
    /// <summary>
    /// Flipped by ToggleParticles. While it is false no icons fly, but the numbers still change.
    /// </summary>
    private bool _particlesActive = true;

    public void Initialize()
    {
        foreach (var (type, currency) in GameManager.Instance.CurrencyData.CurrencyDictionary)
        {
            var entry = _entries[type] = Scene.Instantiate(
                _currencyUITemplate,
                GetParent(currency.CurrencyPanelType)
            );
            entry.Object.Name = type.ToString();
            entry.Initialize(currency);
            _emitters[type] = CreatePool($"{type} Particles", currency.Particles, EmittersPerCurrency);
        }
        // One pool serves all currencies here, which works because Fly sets the sprite and the
        // target anew on each use.
        _specialImagePool = CreatePool("Special Particles", _specialImage, SpecialEmitters);

        BusSystem.Currencies.EarnCurrencyFromWorldSpace += EarnCurrencyFromWorldSpace;
        BusSystem.Currencies.CurrencyUpdated += (type, amount) =>
            GetCurrencyUI(type).SetCurrencyIncremental(amount);
        BusSystem.Currencies.EarnCurrencyFromCanvasSpace += EarnCurrencyFromCanvasSpace;
        BusSystem.Currencies.EarnCurrencyWithSpecialAnim += EarnCurrencyFromSpecialParticle;
        BusSystem.Currencies.CurrencySpendUpdate += (type, amount) =>
            GetCurrencyUI(type).SpendCurrency(amount);
        BusSystem.Currencies.ToggleParticles += () => _particlesActive = !_particlesActive;
    }

    /// <summary>
    /// Throws for a type without an entry, whereas Fly skips such a type.
    /// </summary>
    public CurrencyUI GetCurrencyUI(CurrencyTypes type) => _entries[type];

    public void DisableAllCurrencies()
    {
        foreach (var entry in _entries.Values)
            entry.DisableCurrency();
    }

    public void EnableAllCurrencies()
    {
        foreach (var entry in _entries.Values)
            entry.EnableCurrency();
    }

    /// <summary>
    /// The index counts among the children of the entry's own parent, not across the whole bar.
    /// </summary>
    public void MoveGemsToTop() => GetCurrencyUI(CurrencyTypes.Gem).Object.SiblingIndex = GemsTopPosition;

    public void MoveGemsToOriginalPosition() =>
        GetCurrencyUI(CurrencyTypes.Gem).Object.SiblingIndex = GemsUsualPosition;

    private void EarnCurrencyFromWorldSpace(CurrencyTypes type, int amount, Vector3 position) =>
        EarnCurrencyFromCanvasSpace(type, amount, Camera.Main.WorldToScreen(position));

    /// <summary>
    /// The amount plays no part: a null count leaves the number of icons to the emitter. A type
    /// without a pool gives null, which Fly ignores.
    /// </summary>
    private void EarnCurrencyFromCanvasSpace(CurrencyTypes type, int amount, Vector3 position) =>
        Fly(type, _emitters.GetValueOrDefault(type), position, count: null);

    private void EarnCurrencyFromSpecialParticle(
        CurrencyTypes type,
        int amount,
        Vector3 position,
        int particleCount
    ) => Fly(type, _specialImagePool, Camera.Main.WorldToScreen(position), particleCount);

    private void Fly(CurrencyTypes type, ObjectPool<UIParticles>? pool, Vector3 screenPosition, int? count)
    {
        // Tested before an emitter is taken, so none leaves the pool without being played.
        if (!_particlesActive || pool is null || !_entries.TryGetValue(type, out var entry))
            return;

        var emitter = pool.GetItem();
        // A reused emitter can still carry the handler of its last flight. It is cleared before
        // the way back is added, as otherwise one stop would return the emitter more than once.
        emitter.ClearListeners();
        emitter.Stopped += GoingBack(emitter, pool);
        emitter.Sprite = entry.CurrencyImage.Sprite;
        emitter.Attractor = entry.CurrencyImage.Require<UIRect>();
        emitter.Count = count ?? emitter.Count;
        // Comes last, when the sprite, the target and the count are set.
        emitter.PlayAt(screenPosition.AsVector2());
    }

    private Action GoingBack(UIParticles emitter, ObjectPool<UIParticles> pool)
    {
        // The stored action keeps the pool of the first call, so an emitter must stay with one
        // pool for life.
        if (!_goingBack.TryGetValue(emitter, out var back))
            _goingBack[emitter] = back = () => pool.ReturnItem(emitter);
        return back;
    }

    /// <summary>
    /// Each pool gets its own named child under the particle panel, which keeps its emitters apart
    /// from the others.
    /// </summary>
    private ObjectPool<UIParticles> CreatePool(string name, UIParticles template, int quantity) =>
        new(template, _currencyParticleParentPanel.AddChild(name).With(new UIRect()).Transform, quantity);

    /// <summary>
    /// Any value but Soft and Hard, not just Hidden, lands under the hidden parent.
    /// </summary>
    private SceneObject GetParent(CurrencyPanelTypes type) =>
        type switch
        {
            CurrencyPanelTypes.Soft => _softCurrencyParent,
            CurrencyPanelTypes.Hard => _hardCurrencyParent,
            _ => _hiddenCurrencyParent,
        };
}

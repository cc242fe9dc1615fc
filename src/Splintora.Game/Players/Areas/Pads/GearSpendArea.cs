/*
 * Keeps a pay pad closed until the player's total gear power reaches a set amount. Initialize
 * reads two stored flags and settles on one of three states: bought, open but unpaid, or still
 * locked. Only a locked pad listens for equipment changes; once the power suffices,
 * CheckGearScoreRequirements stores the unlock and stops listening. From then on TakesPayment is
 * true and the base class charges the player as on other pads.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Splintora.Players;

/// <summary>A pay pad that takes nothing until the player's gear is strong enough. Its owner starts it.</summary>
public sealed class GearSpendArea : PayPad
{
    /// <summary>The sign that names the gear power needed.</summary>
    [Authored]
    internal SceneObject GearRequirementTabela = null!;

    [Authored]
    internal Label _gearRequiredText = null!;

    [Authored]
    internal int GearRequiredAmount = 0;

    /// <summary>The gear requirement was met once.</summary>
    public bool IsUnlocked
    {
        // Stored, so a pad that was opened once stays open when the player later wears weaker
        // gear.
        get => Prefs.GetBool(UnlockedKey);
        private set => Prefs.SetBool(UnlockedKey, value);
    }

    protected override bool TakesPayment => IsUnlocked;

    protected override string WhyNoPayment => $"Needs {GearRequiredAmount.ToCurrencyFormat()} gear power";

    private static EquipmentManager Gear => GameManager.Instance.EquipmentManager;
    private string UnlockedKey => field ??= AreaName + "isUnlocked";

    public override void Initialize()
    {
        ShowCurrency();
        if (IsUnlocked && IsPurchased)
        {
            // Replays the effects of the purchase for this session, then hides the pad, so neither
            // the gate nor the listener is needed.
            InitialPurchased();
            return;
        }

        Reveal();
        ShowGate();
        if (IsUnlocked)
            return;

        // Removing the handler first keeps a single subscription when Initialize runs again, as it
        // does through Unlock and InitialUnlock.
        Gear.OnEquipmentChange -= CheckGearScoreRequirements;
        Gear.OnEquipmentChange += CheckGearScoreRequirements;
        // The gear may be strong enough already, in which case no change event would come to open
        // the pad.
        CheckGearScoreRequirements();
    }

    public void CheckGearScoreRequirements()
    {
        // Meeting the amount exactly is enough: with 500 needed, 499 returns here and 500 unlocks.
        if (IsUnlocked || Gear.TotalGearPower < GearRequiredAmount)
            return;

        IsUnlocked = true;
        Gear.OnEquipmentChange -= CheckGearScoreRequirements;
        RequirementsMet();
    }

    public override void Unlock()
    {
        Initialize();
        if (!IsPurchased)
            LookAtUnlock();
    }

    public override void InitialUnlock() => Initialize();

    /// <summary>
    /// The record's property names are the keys that FromJson looks up, so renaming one means
    /// renaming both.
    /// </summary>
    public object GetRemoteData() => new RemoteData(SpendType, RequiredAmount, GearRequiredAmount);

    /// <summary>Takes each value that is present and readable, and keeps the others.</summary>
    public void FromJson(string json)
    {
        if (Json.Parse(json) is not JsonObject remote)
        {
            Log.Error($"Failed to process GearSpendArea {AreaName}: its entry is not a JSON object.");
            return;
        }

        // TryParse also accepts a bare number that matches no currency, which is why IsDefined is
        // checked as well.
        if (
            Enum.TryParse(remote[nameof(SpendType)]?.ToString(), out CurrencyTypes currency)
            && Enum.IsDefined(currency)
        )
            SpendType = currency;
        RequiredAmount = WholeNumber(remote[nameof(RequiredAmount)]) ?? RequiredAmount;
        GearRequiredAmount = WholeNumber(remote[nameof(GearRequiredAmount)]) ?? GearRequiredAmount;
    }

    /// <summary>
    /// Gives null for a missing value, a fraction such as 12.5 or other text, so the caller's ??
    /// keeps the current amount.
    /// </summary>
    private static int? WholeNumber(JsonNode? value) =>
        int.TryParse(value?.ToString(), CultureInfo.InvariantCulture, out var number) ? number : null;

    private void RequirementsMet()
    {
        LookAtUnlock();
        GameUI.Instance.EquipmentsPanel.Hide();
        ShowGate();
    }

    /// <summary>
    /// The sign and the price exclude each other: a locked pad shows only the gear needed, an open
    /// one only the currency and price.
    /// </summary>
    private void ShowGate()
    {
        _gearRequiredText.Text = GearRequiredAmount.ToCurrencyFormat();
        GearRequirementTabela.SetActive(!IsUnlocked);
        CurrencyImage.SetActive(IsUnlocked);
        PriceText.SetActive(IsUnlocked);
        UpdateUI();
    }

    private sealed record RemoteData(CurrencyTypes SpendType, int RequiredAmount, int GearRequiredAmount);
}

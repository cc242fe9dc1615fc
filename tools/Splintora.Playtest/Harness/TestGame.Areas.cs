using Splintora.Content.Screens;

namespace Splintora.Playtest;

// Paying into pads and buying from merchants.
public sealed partial class TestGame
{
    private const float PanelOpenSeconds = 0.5f;
    private const float StepOffDistance = 1.8f;

    public int Cash => Balance(CurrencyTypes.Cash);

    /// <summary>The station panel on screen, if any.</summary>
    public GameUpgradeUI? OpenStation =>
        GameManager.Instance.UIManager.UpgradeUIs.FirstOrDefault(panel => panel.Object.IsActive);

    public int Balance(CurrencyTypes currency) =>
        GameManager.Instance.CurrencyData.GetCurrencyAmount(currency);

    public PayPad Pad(string name) =>
        Scene.FindAll<PayPad>(includeInactive: true).Find(pad => pad.AreaName == name)
        ?? throw Failure($"There is no pad named {name}.");

    /// <summary>Walks onto a pad and stands there until it is bought or the money is gone.</summary>
    public TestGame Buy(string name)
    {
        var pad = Pad(name);
        return StandOn(pad).WaitUntil(() => pad.IsPurchased || !pad.CanSpend);
    }

    /// <summary>
    /// Waits for an area to appear and for the camera to come back, then walks into it afresh. The walk ends at its
    /// middle, or as soon as a pad that acts once has acted: the panel it opens takes the stick.
    /// </summary>
    public TestGame StandOn(Component area)
    {
        var place = area.Transform.Position;
        WaitUntil(() => area.Object.IsActiveInTree).WaitForControls();
        if (DistanceTo(place) < StepOffDistance)
            WalkTo(place + Vector3.Back * StepOffDistance);

        var acted = false;
        using var _ = WhenActed(area, () => acted = true);
        return WalkTo(place, until: () => acted);
    }

    /// <summary>Merchants and walk-in pads act once for each visit; the other areas act for as long as one stands on them.</summary>
    private static IDisposable WhenActed(Component area, Action act)
    {
        switch (area)
        {
            case MerchantPad merchant:
                merchant.OnInteract += act;
                return Disposable.Create(() => merchant.OnInteract -= act);
            case InteractableArea pad:
                pad.OnInteractionComplete += act;
                return Disposable.Create(() => pad.OnInteractionComplete -= act);
            default:
                return Disposable.Empty;
        }
    }

    /// <summary>The joystick is off while the camera shows something.</summary>
    public TestGame WaitForControls() =>
        WaitUntil(() => Hud.Joystick.IsActiveAndEnabled && Player.Movement.CanMove.Value);

    /// <summary>Walks to the merchant whose panel has this title, and waits for the panel.</summary>
    public GameUpgradeUI Visit(string title)
    {
        var pad = Scene.FindAll<MerchantPad>(includeInactive: true).Find(pad => pad.Panel.Title == title)
            ?? throw Failure($"No merchant has a panel titled {title}.");
        StandOn(pad).WaitUntil(() => pad.Panel.Object.IsActive).Run(PanelOpenSeconds);
        return pad.Panel;
    }

    /// <summary>Presses the button of a row in the open station panel.</summary>
    public TestGame BuyUpgrade(string name) =>
        Click(
            OpenStation?.Rows.FirstOrDefault(row => row.BaseData.UpgradeName == name)?._upgradeButton
                ?? throw Failure($"No open panel has a row named {name}.")
        );
}

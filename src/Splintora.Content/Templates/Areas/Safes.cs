/*
 * Builds the safe of one island on top of the merchant counter, which supplies the pad and the
 * upgrade screen. AddSafe adds the box with its hoards, puts an IslandIncomePanel on the screen's
 * card, and wires the texts and buttons to it. Last, it registers the panel and the capacity
 * upgrade with the IslandIncomeManager, in the slots of that island.
 */
namespace Splintora.Content.Templates;

/// <summary>An island's safe: the box, its pad, the panel that empties it and the HUD's warning that it is full.</summary>
internal static class Safes
{
    /// <summary>
    /// Pieces shown at each fill stage, from empty to fullest; the order becomes the order of the
    /// panel's _safeObjects.
    /// </summary>
    private static readonly int[] PiecesAtStage = [0, 4, 15];

    public static SceneObject AddSafe(this SceneObject parent, Stand stand, Island island)
    {
        // Everything that differs between the safes is chosen here; any island other than Main
        // gets the orb safe.
        var (title, currency, paint, cap) =
            island == Island.Main
                ? ("Cash Safe", CurrencyTypes.Cash, Palette.Teal, IncomeTuning.CashSafe)
                : ("Orb Safe", CurrencyTypes.Orb, Palette.Purple, IncomeTuning.OrbSafe);
        var icon = Icons.Currency(currency);
        var pad = new VaultUpgradeMerchant { EnabledCurrency = currency, _upgradeableDatas = [cap] };
        var (root, _, screen) = parent.AddCounter(stand, title, icon, pad);
        var box = root.AddChild("Safe", stand.Stall)
            .WithModel(IncomeModels.Safe(paint))
            .WithBlock(new(2.4f, 2f, 1.6f));

        var panel = screen.Card.Host.Add(new IslandIncomePanel { _cameraLookOffset = Pads.LookOffset });
        panel._safeObjects = Array.ConvertAll(PiecesAtStage, pieces => AddHoard(box, currency, pieces));
        panel._fullText = box.AddWorldText(
            "FULL!",
            Vector3.Up * 2.5f,
            TextStyles.Title.In(Palette.Gold)
        ).Object;
        // This warning lives in the HUD, not under the safe's root, so hiding the root does not by
        // itself hide it.
        panel._maxedWarning = Hud
            .Bottom.AddHudButton($"{title} full", icon, Skin.Gold)
            .Does(panel.HandleMaxedWarningButton)
            .Object;

        var contents = screen.Card.Top.AddWell();
        contents.AddText("Your helpers fill this safe while you are on the other island.", TextStyles.Small);
        panel._amountText = contents.AddText("", TextStyles.Title with { Size = 52f });
        panel._collectButton = contents.AddButton("Collect").Does(panel.HandleCollectButton);

        var manager = The<IslandIncomeManager>();
        // The manager gets the same cap that the pad sells, so both refer to one upgrade.
        if (island == Island.Main)
            (manager._mainIslandUpgrade, manager._cashIslandIncomePanel) = (cap, panel);
        else
            (manager._sphereIslandUpgrade, manager._sphereIslandIncomePanel) = (cap, panel);
        return root;
    }

    private static SceneObject AddHoard(SceneObject safe, CurrencyTypes currency, int pieces)
    {
        var hoard = safe.AddChild($"Hoard of {pieces}");
        // Stage zero still yields an object, only without a model, so the array keeps three
        // entries and its indexes match the stages.
        return pieces == 0 ? hoard : hoard.WithModel(IncomeModels.Hoard(currency, pieces)).WithoutShadow();
    }
}

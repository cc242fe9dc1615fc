/*
 * Builds the list of quests with their chances, texts and rewards. Create first makes one scale
 * asset for each of four currencies, then lists the quests, which share those assets through
 * Minutes. Unlock, Collect, Carve and Level all start from Action, which fills the common fields,
 * and then set what their own kind needs. Placeholders such as {0} stay in the texts, to be filled
 * in when a quest is shown.
 */
namespace Splintora.Content;

/// <summary>The quests of the sphere island. Scaled rewards are in minutes of earnings.</summary>
internal static class QuestTuning
{
    public static QuestDataSO[] Create()
    {
        // Made once, before the list, so that rewards in the same currency refer to one scale and
        // not to copies.
        var (cash, orbs, diamonds) = (
            OfferScale.Cash.Asset("QuestCash"),
            OfferScale.Orb.Asset("QuestOrbs"),
            OfferScale.Diamond.Asset("QuestDiamonds")
        );
        var parts = OfferScale.Parts.Asset("QuestParts");
        // The chances add up to 155, so they are not shares of 100; adding a quest does not
        // require lowering the others.
        return
        [
            Unlock("UnlockArea", chance: 40, "Unlock the {0}", Gems(10), Minutes(orbs, 2)),
            Action("BuyUpgrade", 20, ActionType.Upgrade, "Raise {0} to level {1}", Minutes(diamonds, 2)),
            Action("BuyUpgradeForParts", 8, ActionType.Upgrade, "Bring {0} to level {1}", Minutes(parts, 3)),
            Collect("CollectOrbs", 20, CurrencyTypes.Orb, step: 60, Minutes(cash, 1)),
            Collect("CollectManyOrbs", 6, CurrencyTypes.Orb, step: 150, Gems(4), Minutes(cash, 2)),
            Collect("CollectCash", 8, CurrencyTypes.Cash, step: 5000, Minutes(orbs, 2)),
            Carve(
                "CarveDisk",
                10,
                ActionType.Carve,
                points: 5,
                "Carve the disk's wood to {0}%",
                Minutes(orbs, 2)
            ),
            Carve(
                "CarveSphere",
                20,
                ActionType.CarveSphereIsland,
                points: 5,
                "Carve the sphere to {0}%",
                Minutes(diamonds, 2)
            ),
            Carve(
                "CarveSphereDeep",
                8,
                ActionType.CarveSphereIsland,
                points: 15,
                "Cut deep: carve the sphere to {0}%",
                Gems(4),
                Minutes(parts, 3)
            ),
            Level("ReachLevel", 15, "Reach player level {0}", Gems(10)),
        ];
    }

    /// <summary>
    /// Uses the id for both Name and ID, and points at the centre of the disk unless the caller
    /// replaces the target, as Level does.
    /// </summary>
    private static QuestDataSO Action(
        string id,
        int chance,
        ActionType action,
        string text,
        params QuestDataSO.RewardData[] rewards
    ) =>
        new()
        {
            Name = id,
            ID = id,
            Chance = chance,
            ActionType = action,
            Description = text,
            _rewards = rewards,
            TargetPosition = Map.Disk.Center,
        };

    /// <summary>
    /// Passes the default action because the quest is told apart by its Type, which the other
    /// helpers leave at its default.
    /// </summary>
    private static QuestDataSO Unlock(
        string id,
        int chance,
        string text,
        params QuestDataSO.RewardData[] rewards
    )
    {
        var quest = Action(id, chance, default, text, rewards);
        quest.Type = QuestType.UnlockFeature;
        return quest;
    }

    /// <summary>
    /// The shared text takes its arguments in reverse: {0} is the name of the currency's sprite and
    /// {1} the amount, where N0 writes 5000 with a group separator and no decimals.
    /// </summary>
    private static QuestDataSO Collect(
        string id,
        int chance,
        CurrencyTypes currency,
        int step,
        params QuestDataSO.RewardData[] rewards
    )
    {
        var quest = Action(id, chance, ActionType.Collect, "Collect {1:N0} <sprite name={0}>", rewards);
        (quest.TargetCurrencyType, quest.CollectAmount) = (currency, step);
        return quest;
    }

    /// <summary>
    /// The site picks between the disk and the sphere island by action type; points goes into
    /// CarvePercentage and is not written into the text.
    /// </summary>
    private static QuestDataSO Carve(
        string id,
        int chance,
        ActionType site,
        int points,
        string text,
        params QuestDataSO.RewardData[] rewards
    )
    {
        var quest = Action(id, chance, site, text, rewards);
        quest.CarvePercentage = points;
        return quest;
    }

    /// <summary>
    /// Takes its cap from LevelTuning, so the quest follows when the highest player level changes.
    /// </summary>
    private static QuestDataSO Level(
        string id,
        int chance,
        string text,
        params QuestDataSO.RewardData[] rewards
    )
    {
        var quest = Action(id, chance, ActionType.ReachPlayerLevel, text, rewards);
        (quest.MaxLevel, quest.TargetPosition) = (LevelTuning.MaxLevel, Map.Sphere.BladeMerchant.Pad.Center);
        return quest;
    }

    /// <summary>
    /// A fixed sum: with no ScaleData, 10 means ten gems.
    /// </summary>
    private static QuestDataSO.RewardData Gems(int amount) =>
        new() { CurrencyType = CurrencyTypes.Gem, Amount = amount };

    /// <summary>
    /// Amount holds minutes here, not currency: Minutes(orbs, 2) stores 2 beside the orb scale. The
    /// currency is read from that scale, so the two cannot disagree.
    /// </summary>
    private static QuestDataSO.RewardData Minutes(OfferCycleData scale, int minutes) =>
        new()
        {
            CurrencyType = scale.CurrencyType,
            Amount = minutes,
            ScaleData = scale,
        };
}

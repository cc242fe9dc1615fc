/*
 * Picks the island pad or upgrade that a quest is about, and finds the place to point at.
 * SelectTargets must run before the goal or the description is asked for, because both read the
 * selection; the constructor of Quest keeps this order. The choice is held on this asset and
 * stored in Prefs under its ID, so a resumed quest finds its target again.
 */
namespace Splintora.Quests;

// What on the sphere island a quest is about, and where that is.
public sealed partial class QuestDataSO
{
    /// <summary>
    /// Null when no upgrade was on offer, or when the stored id matches nothing in the merchants'
    /// stock.
    /// </summary>
    public UpgradeableData? SelectedUpgradeableData { get; private set; }

    /// <summary>The pad that an unlock quest asks for; empty while none is on offer.</summary>
    public string SelectedAreaName { get; private set; } = "";

    /// <summary>
    /// Spend areas come before gear areas, so searches for a first match prefer them.
    /// </summary>
    private static IEnumerable<PayPad> Pads => Game.SpendAreas.Concat<PayPad>(Game.GearSpendAreas);
    private string TargetKey => $"quest_{ID}_target";

    /// <summary>
    /// Also counts pads that are inactive or still locked, which GetTargetAreaName leaves out.
    /// </summary>
    public static bool HasUnboughtIslandArea() => Pads.Any(pad => IsOnSphereIsland(pad) && !pad.IsPurchased);

    /// <summary>The cheapest upgrade that an open merchant of the island sells.</summary>
    public static UpgradeableData? GetTargetUpgradeableData() =>
        Game
            .UpgradeMerchants.Where(merchant => merchant.Object.IsActiveInTree && IsOnSphereIsland(merchant))
            .SelectMany(Stock)
            .Where(upgrade => !upgrade.IsMaxed())
            .MinBy(upgrade => upgrade.CurrentPrices.Values.DefaultIfEmpty(int.MaxValue).Min());

    /// <summary>
    /// Takes the first fitting pad in list order, not the cheapest. The last test concerns gear
    /// pads only: a locked one is passed over, while pads of other kinds pass it.
    /// </summary>
    public static string GetTargetAreaName() =>
        Pads.FirstOrDefault(pad =>
            IsOnSphereIsland(pad)
            && !pad.IsPurchased
            && pad.Object.IsActiveInTree
            && pad is not GearSpendArea { IsUnlocked: false }
        )?.AreaName
        ?? "";

    public static string GetQuestNameOfSpendAreas(string areaName) => PadNamed(areaName)?.QuestName ?? "";

    /// <summary>Chooses what a new quest is about, or recalls what a resumed one was.</summary>
    public void SelectTargets(bool isResumed)
    {
        var stored = isResumed ? Prefs.GetString(TargetKey) : "";
        if (Type == QuestType.UnlockFeature)
        {
            // A resumed quest with no stored name chooses afresh, as a new one does.
            SelectedAreaName = stored.Length > 0 ? stored : GetTargetAreaName();
            Prefs.SetString(TargetKey, SelectedAreaName);
        }
        else if (ActionType == ActionType.Upgrade)
        {
            // A resumed quest looks through the stock of all merchants, also closed ones and maxed
            // upgrades, and takes no substitute if the id is gone. A new one ranks each upgrade by
            // its lowest price and puts those without a price last.
            SelectedUpgradeableData = isResumed
                ? Game.UpgradeMerchants.SelectMany(Stock).FirstOrDefault(upgrade => upgrade.Id == stored)
                : GetTargetUpgradeableData();
            Prefs.SetString(TargetKey, SelectedUpgradeableData?.Id ?? "");
        }
    }

    public int GetTargetNodeLevel() => Game.CarveNodeBase.CurrentLevel;

    /// <summary>
    /// Gives -1 for actions that are not tied to a node.
    /// </summary>
    public int GetTargetNodeIndex() =>
        ActionType switch
        {
            ActionType.CarveSphereIsland => Game.CarveSphereController.ActiveNode,
            ActionType.Carve => Game.CarveNodeBase.ActiveNode,
            _ => -1,
        };

    public Vector3 GetTargetPosition()
    {
        // The quest type is matched first, so an unlock quest goes to its pad whatever its action
        // says.
        Component? target = (Type, ActionType) switch
        {
            (QuestType.UnlockFeature, _) => PadNamed(SelectedAreaName),
            (_, ActionType.Collect or ActionType.CarveSphereIsland) =>
                Game.CarveSphereController.ActiveNodeSphere,
            (_, ActionType.Upgrade) => Game.UpgradeMerchants.FirstOrDefault(merchant =>
                Stock(merchant).Contains(SelectedUpgradeableData)
            ),
            _ => null,
        };
        // Without a live target, the authored position is used.
        return target?.Transform.Position ?? TargetPosition;
    }

    private static bool IsOnSphereIsland(Component thing) =>
        thing.Object.InParents<SphereIslandManager>() is not null;

    /// <summary>
    /// The merchant's own upgrades and the extra rows of its panel, so both can be a quest's
    /// target.
    /// </summary>
    private static IEnumerable<UpgradeableData> Stock(UpgradeMerchant merchant) =>
        merchant.UpgradeableDatas.Concat(merchant.ExtraUpgrades);

    /// <summary>
    /// Ignores case and gives null when no pad has the name.
    /// </summary>
    private static PayPad? PadNamed(string areaName) =>
        Pads.FirstOrDefault(pad => pad.AreaName.Equals(areaName, StringComparison.OrdinalIgnoreCase));
}

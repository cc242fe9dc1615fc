/*
 * Makes the carving nodes of the disk from the tuning curves and keeps one per wood for the
 * running game. Of creates a ring the first time it is asked for, so builders may call Reveal
 * before or after the disk itself is assembled and still reach the same node. Ring and Lock share
 * Node for size and resistance, and AddRewards fills in what a ring pays. Reward ids come from a
 * block of numbers per wood, which both AddRewards and Reveal draw on.
 */
namespace Splintora.Content.Scenes;

/// <summary>The rings of the disk, made from the tuning curves. Any builder may hang a reward on one.</summary>
internal static class DiskNodes
{
    /// <summary>
    /// Wood 3 owns ids 60 to 79. AddRewards counts up from 60 and Reveal counts down from 79, so
    /// together they must not use more than 20 or they collide.
    /// </summary>
    private const int RewardIdsPerWood = 20;

    private static readonly PerGame<Dictionary<int, CarveNode>> Made = new(() => []);

    /// <summary>
    /// Shares the band between the rim and the lock evenly among the woods of a level.
    /// </summary>
    private static float RingWidth => (Map.DiskRadius - DiskTuning.LockRadius) / Woods.PerLevel;

    /// <summary>The ring of a wood, by its number from 1.</summary>
    public static CarveNode Of(int wood) =>
        Made.Value.TryGetValue(wood, out var node) ? node : Made.Value[wood] = Ring(wood);

    /// <summary>Hides an object, which needs a name of its own, until a wood has been carved down to a fill; then the camera visits it.</summary>
    public static void Reveal(
        SceneObject prize,
        Sprite icon,
        int wood,
        float fill = 0f,
        bool isCollectible = true
    )
    {
        var reward = prize.Add(
            new CarveRewardObject
            {
                _collectible = isCollectible,
                _diskNumber = Woods.LevelOf(wood),
                _nodeNumber = Woods.PlaceOf(wood),
                _cameraSnapWhenEarned = true,
            }
        );
        var rewards = Of(wood).ObjectRewards;
        // The first prize on wood 3 gets 4 * 20 - 1 - 0 = 79 and the next gets 78. The id depends
        // on the order of the Reveal calls for that wood, so reordering them changes which prize
        // an id belongs to.
        var id = (wood + 1) * RewardIdsPerWood - 1 - rewards.Count;
        rewards.Add(
            new()
            {
                RewardThreshold = fill,
                RewardID = id,
                RewardSprite = icon,
                RewardObject = reward,
            }
        );
    }

    public static CarveNode Lock(int level)
    {
        // Levels count from 0 and woods from 1, so this is the number of the level's last wood:
        // the lock is as hard as the ring around it.
        var hardness = DiskTuning.Hardness((level + 1) * Woods.PerLevel);
        var node = Node(
            DiskTuning.LockRadius,
            DiskTuning.LockRadius - DiskTuning.AxleRadius,
            DiskTuning.LockSeconds,
            hardness
        );
        (node.WoodTitle, node.ResourceID, node._resourceImage) = ("Chest Lock", PoolID.NoWood, Icons.Lock);
        (node._damage, node._particleColor) = (1f, Palette.Gold);
        return node;
    }

    private static CarveNode Ring(int wood)
    {
        // Place 0 is the outermost ring. Each ring shrinks down to the radius at which the next
        // one in begins, and the last one down to the lock.
        var radius = Map.DiskRadius - Woods.PlaceOf(wood) * RingWidth;
        var node = Node(radius, RingWidth, DiskTuning.Seconds(wood), DiskTuning.Hardness(wood));
        (node.WoodTitle, node.ResourceID, node._resourceImage) = (
            Woods.Of(wood).Name,
            Woods.PoolOf(wood),
            WoodIcons.OfWood(wood)
        );
        (node._damage, node._particleColor) = (DiskTuning.Damage(wood), Woods.Of(wood).Fresh);
        // Income relative to wood 1, which therefore gets 1. The cast comes before the division,
        // so that a fraction is not cut off.
        node._shredderIncome = (float)DiskTuning.ShavingValue(wood) / DiskTuning.ShavingValue(1);
        node._prestigeLevelRequirementToCarve = DiskTuning.SkillLevel(wood);
        node._gearPowerRequirementToCarve = DiskTuning.GearPower(wood);
        AddRewards(node, wood);
        return node;
    }

    private static CarveNode Node(float radius, float width, float seconds, float hardness) =>
        new()
        {
            _startSize = radius,
            _minShrinkValue = radius - width,
            _baseShrinkSpeed = DiskTuning.BaseShrinkSpeed,
            _shrinkResistance = DiskTuning.Resistance(width, seconds, hardness),
            _sharpnessDebuff = hardness,
            _precisionDebuff = hardness,
            _gearLockSettings = The<GearLockSettingsSO>(),
        };

    private static void AddRewards(CarveNode node, int wood)
    {
        // Ids go by place in this method, so that retuning an amount to 0 moves no stored flag.
        var id = wood * RewardIdsPerWood;
        // The id advances in Select, ahead of the Where that drops zero amounts, so dropped
        // rewards still use up their ids. Swapping the two would shift all later ids. The list is
        // filled at once, so ids follow the order of the calls below.
        List<RewardType> Rewards(int amount, params float[] fills) =>
            [
                .. fills
                    .Select(fill => new RewardType
                    {
                        RewardThreshold = fill,
                        RewardAmount = amount,
                        RewardID = id++,
                    })
                    .Where(_ => amount > 0),
            ];

        node.GoldRewards = Rewards(DiskTuning.Cash(wood), DiskTuning.CashAt);
        node.XpRewards = Rewards(DiskTuning.Diamonds(wood), DiskTuning.DiamondsAt);
        node.PartsRewards = Rewards(DiskTuning.Parts(wood), DiskTuning.PartsAt, 0f);
        node.KeyRewards = Rewards(DiskTuning.Keys(wood), DiskTuning.KeysAt);
        // Runs parallel to KeyRewards, with one cash amount for each key reward that remains.
        node.KeyRewardCash = [.. node.KeyRewards.Select(_ => DiskTuning.Cash(wood))];
        if (DiskTuning.ShopUnlocks.TryGetValue(wood, out var entry))
            node.UnlockRewards = [new() { RewardAmount = entry, RewardID = id }];

        // Unlike the rewards above, these carry no id and stay in the list even when an amount is
        // 0.
        var (diamonds, gems) = DiskTuning.Finish(wood);
        node.FinishRewards =
        [
            new() { CurrencyType = CurrencyTypes.Diamond, Amount = diamonds },
            new() { CurrencyType = CurrencyTypes.Gem, Amount = gems },
        ];
    }
}

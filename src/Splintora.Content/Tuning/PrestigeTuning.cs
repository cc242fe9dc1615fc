/*
 * Sets the rewards, resets and skills that come with a prestige. CreateSkills builds the whole
 * skill set for one variant: the local function Skill turns a few numbers into an upgrade row and
 * then into a PassiveSkillData, and After links that skill to the ones it depends on. The variant
 * decides two things, the V1 or V2 part of the ids and the strength that scales the gains. Start
 * cash is built by hand, since it has neither a price nor a percentage.
 */
namespace Splintora.Content;

/// <summary>What a prestige pays, and the skills of its two variants.</summary>
internal static class PrestigeTuning
{
    /// <summary>Finishing this wood unlocks prestige.</summary>
    public const int UnlockWood = 5;
    public const float FirstWoodReward = 10f;
    public const float RewardGrowth = 1.2f;

    /// <summary>Skill purchases for a level of start cash, at its first and at its last level.</summary>
    public static readonly (int First, int Last) StartCashInterval = (2, 8);

    /// <summary>Bought again after each prestige. The blade factory stays, so that there is always a way to earn.</summary>
    public static readonly PadRow[] PadsToReset =
    [
        PadTuning.CarvingHelper,
        PadTuning.Collector,
        PadTuning.MegaBot,
    ];

    /// <summary>The first variant takes nothing away but the disk's progress, so its skills give less.</summary>
    private const float FirstVariantStrength = 0.5f;
    /// <summary>
    /// Shared by the skills and start cash, so a change alters the gain per level of them all, and
    /// moves the levels at which the start cash curve bends.
    /// </summary>
    private const int SkillLevels = 25;

    public static PrestigeSettings.RemoteData Skips => new() { RvSkipDuration = 300, GemSkipCost = 20 };

    /// <summary>
    /// Returns a new PlayerPassiveSkills with the ids of one variant. The locals are declared so
    /// that a skill exists before another names it in After, which also keeps the dependencies free
    /// of cycles.
    /// </summary>
    public static PlayerPassiveSkills CreateSkills(bool isSecondVariant)
    {
        // The same gain is worth half in V1: Wood Mastery with a gain of 5 ends at 2.5% there and
        // at 5% in V2, or 0.1 against 0.2 points a level on average.
        var (variant, strength) = isSecondVariant ? ("V2", 1f) : ("V1", FirstVariantStrength);
        var wood = Skill(
            "WoodResistance",
            "Wood Mastery",
            Icons.Power,
            "Wood carves faster. The harder woods cannot be carved without it.",
            gain: 5f,
            price: 10
        );

        // The gear and hourly income bonuses multiply this skill's value, so it must not start at 0.
        var income = Skill(
            "ShreddingIncome",
            "Rich Shavings",
            Icons.Income,
            "Every shaving is worth more.",
            gain: 10f,
            price: 10,
            from: 1f
        );
        var handling = Skill(
                "Handling",
                "Blade Handling",
                Icons.Sharpness,
                "Blades are sharper and more precise.",
                gain: 2.5f,
                price: 10
            )
            .After(wood);
        // Third in the longest chain: wood, handling, alloy, then twins.
        var alloy = Skill(
                "HardAlloy",
                "Hard Alloy",
                Icons.Durability,
                "Blades last longer.",
                gain: 2.5f,
                price: 15
            )
            .After(handling);
        var workers = Skill(
                "WorkersEfficiency",
                "Teamwork",
                Icons.Count,
                "Carving helpers and laser bots cut harder.",
                gain: 3.75f,
                price: 20,
                playerLevel: 7
            )
            .After(wood);
        var discount = Skill(
                "CashDiscount",
                "Bargains",
                Icons.Cash,
                "Upgrades cost less cash.",
                gain: 0.5f,
                price: 25,
                playerLevel: 9
            )
            .After(income);
        var twins = Skill(
                "DoubleProduct",
                "Twin Blades",
                Icons.Production,
                "The chance that the factory makes two blades at once.",
                gain: 0.75f,
                price: 30,
                playerLevel: 11
            )
            .After(alloy);
        // The only skill here with two dependencies, so it joins the income and wood branches.
        var points = Skill(
                "PointsIncome",
                "Renown",
                Icons.Crown,
                "Each prestige pays more coins.",
                gain: 2f,
                price: 50,
                playerLevel: 13
            )
            .After(income, wood);
        // Strength does not apply here, so both variants offer the same sums. The curve maps the
        // share of levels to the share of the 100,000 range: level 5 of 25 is 0.2, which gives
        // 0.04 and so 1,000 + 4,000 = 5,000 cash, and level 15 gives 1,000 + 30,000 = 31,000.
        var startCash = new Upgrade(
            $"Prestige{variant}StartCoin",
            "Start Cash",
            Icons.Cash,
            SkillLevels,
            1_000f,
            101_000f
        )
        {
            Xp = 0,
            Curve = Curve.Through((0f, 0f), (0.2f, 0.04f), (0.6f, 0.3f), (1f, 1f)),
            Description = "The cash that you start over with.",
        };
        return new()
        {
            _woodResistance = wood,
            _shreddingIncome = income,
            _bladeHandling = handling,
            _hardAlloy = alloy,
            _workersEfficiency = workers,
            _cashPricesDiscount = discount,
            _factoryDoubleProduct = twins,
            _prestigePointsIncome = points,
            _startCoin = startCash.As<PassiveSkillData>(),
        };

        // Captures variant and strength from the enclosing method. Strength scales only the gain
        // and never the starting value, so income runs from 1 to 6 in V1 and from 1 to 11 in V2.
        PassiveSkillData Skill(
            string id,
            string title,
            Sprite icon,
            string description,
            float gain,
            int price,
            float from = 0f,
            int playerLevel = 0
        )
        {
            // The second player level is twice the first, so 7 becomes (7, 14), and a skill that
            // names no level gets (0, 0).
            var row = new Upgrade(
                $"Prestige{variant}{id}",
                title,
                icon,
                SkillLevels,
                from,
                from + gain * strength,
                Price.In(CurrencyTypes.PrestigeCoin, price, step: 3f)
            )
            {
                Description = description,
                Prefix = "+",
                Suffix = "%",
                Xp = 0,
                PlayerLevel = (playerLevel, playerLevel * 2),
            };
            // The modifier type belongs to the converted skill and not to the row, so it can be
            // set only after As.
            var skill = row.As<PassiveSkillData>();
            skill.ModifierType = ModifierType.Percentage;
            return skill;
        }
    }

    /// <summary>
    /// Changes the skill it is given and returns that same object, so it can end a declaration.
    /// </summary>
    private static PassiveSkillData After(this PassiveSkillData skill, params PassiveSkillData[] earlier)
    {
        // Replaces the whole list, so a second call would drop the earlier dependencies. Name them
        // all in one call, as points does.
        skill.Dependencies = earlier;
        return skill;
    }
}

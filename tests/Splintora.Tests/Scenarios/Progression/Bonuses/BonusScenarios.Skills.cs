/*
 * Buys each passive skill from the prestige panel and checks its figure, under both prestige
 * variants except for StartCoin. The keys of SkillReaders are property names of
 * PlayerPassiveSkills: they form the test cases, choose the reader and find the skill by
 * reflection. Prestige must be ready in the save, which Island sees to.
 */
namespace Splintora.Tests.Scenarios;

public sealed partial class BonusScenarios
{
    private static readonly Dictionary<string, Reader> SkillReaders = new()
    {
        [nameof(PlayerPassiveSkills.BladeHandling)] = new(game =>
            Blade(game).Precision * Blade(game).Sharpness
        ),
        [nameof(PlayerPassiveSkills.ShreddingIncome)] = new(_ => Shaving.BonusShare),
        [nameof(PlayerPassiveSkills.HardAlloy)] = new(game => Blade(game).MaxDurability),
        [nameof(PlayerPassiveSkills.CashPricesDiscount)] = new(CashPrice, Sign: -1),
        [nameof(PlayerPassiveSkills.PrestigePointsIncome)] = new(Reward),
        [nameof(PlayerPassiveSkills.WorkersEfficiency)] = new(_ =>
            Helper<CarvingWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
            * Helper<LaserWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
        ),
        [nameof(PlayerPassiveSkills.FactoryDoubleProduct)] = new(_ =>
            ProductionModelBase.DoubleProductChance
        ),
        [nameof(PlayerPassiveSkills.WoodResistance)] = new(_ =>
            GameManager.Instance.CarveNodeBase.ActiveCarveNode.ShrinkResistance
        ),
        [nameof(PlayerPassiveSkills.StartCoin)] = new(_ =>
            Player.Instance.PlayerPassiveSkills.StartCoin.CurrentValue
        ),
    };

    // The first variant keeps the cash, so it has no start cash to give.
    public static TheoryData<string, bool> Skills
    {
        // Nine skills give 17 cases: nine for the second variant and eight for the first.
        get
        {
            var rows = new TheoryData<string, bool>();
            foreach (var skill in SkillReaders.Keys)
            {
                rows.Add(skill, true);
                if (skill != nameof(PlayerPassiveSkills.StartCoin))
                    rows.Add(skill, false);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_skill_moves_its_figure_at_once_and_after_a_restart(string name, bool isSecondVariant)
    {
        // Island as it stands plays the second variant; the first has to be asked for.
        var save = isSecondVariant ? Island : Island.WithFirstPrestigeVariant();
        // Reads the property from the current Player by its exact name; a name with no such
        // property throws.
        static PassiveSkillData Skill(string name) =>
            (PassiveSkillData)
                typeof(PlayerPassiveSkills).GetProperty(name)!.GetValue(Player.Instance.PlayerPassiveSkills)!;

        AssertMoves(
            save,
            SkillReaders[name],
            game =>
            {
                game.OpenPrestige();
                var skill = Skill(name);
                var level = skill.CurrentLevel;
                // Start cash is not sold: it grows with the other skills bought.
                var sold = name == "StartCoin" ? Skill("ShreddingIncome") : skill;
                // Buys until the level of the checked skill moves. For StartCoin that can take
                // several purchases of ShreddingIncome, and the level noted beforehand is that of
                // StartCoin, not of the skill being sold. The save must hold enough to pay for
                // them.
                while (skill.CurrentLevel == level)
                    game.BuySkill(sold).Run(0.3f);
                game.Escape();
            },
            name
        );
    }
}

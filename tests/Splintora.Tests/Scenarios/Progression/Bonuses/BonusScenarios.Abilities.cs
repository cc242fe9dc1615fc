/*
 * Levels one piece of gear for each ability and checks that the matching figure rises, both at
 * once and after a restart. The cases come from the enum rather than from AbilityReaders, so a
 * value with no reader fails on the lookup instead of being passed over.
 */
using Splintora.Content;

namespace Splintora.Tests.Scenarios;

public sealed partial class BonusScenarios
{
    private static readonly Dictionary<AbilityType, Reader> AbilityReaders = new()
    {
        [AbilityType.PlayerSpeed] = new(WalkSpeed),
        [AbilityType.WoodIncome] = new(_ => Shaving.BonusShare),
        [AbilityType.DiskSpeed] = new(_ => GameManager.Instance.EquipmentManager.GetDiskSpeedMultiplier()),
        [AbilityType.BotsCarvingPower] = new(_ =>
            Helper<CarvingWorker>(bot => bot.PrecisionAndSharpnessDebuffMultiplier)
        ),
        [AbilityType.PlayerPrecision] = new(_ => PlayerMovement.ReachFactor),
        [AbilityType.PlayerSharpness] = new(_ =>
            GameManager.Instance.EquipmentManager.GetSharpnessMultiplier()
        ),
    };

    public static TheoryData<AbilityType> Abilities => [.. Enum.GetValues<AbilityType>()];

    [Theory]
    [MemberData(nameof(Abilities))]
    public void A_gear_level_moves_its_ability_at_once_and_after_a_restart(AbilityType ability)
    {
        // First throws if no item in the catalogue carries the ability, so that fails the case
        // too.
        var item = GearTuning.Catalogue.First(item => item.Ability == ability);

        AssertMoves(
            Island.WithGear([], level: 3, item.AtTier(0)),
            AbilityReaders[ability],
            game => game.OpenGear().LevelGear(item.Slot).Escape(),
            $"{ability} on {item.Title}"
        );
    }
}

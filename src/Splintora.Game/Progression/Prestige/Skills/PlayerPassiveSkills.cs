namespace Splintora.Progression;

/// <summary>The nine skills of one variant of prestige.</summary>
public sealed class PlayerPassiveSkills : Component
{
    [Authored]
    internal PassiveSkillData _bladeHandling = null!;

    [Authored]
    internal PassiveSkillData _shreddingIncome = null!;

    [Authored]
    internal PassiveSkillData _hardAlloy = null!;

    [Authored]
    internal PassiveSkillData _cashPricesDiscount = null!;

    [Authored]
    internal PassiveSkillData _prestigePointsIncome = null!;

    [Authored]
    internal PassiveSkillData _workersEfficiency = null!;

    [Authored]
    internal PassiveSkillData _factoryDoubleProduct = null!;

    [Authored]
    internal PassiveSkillData _woodResistance = null!;

    [Authored]
    internal PassiveSkillData _startCoin = null!;

    /// <summary>Once bought, raises the precision and sharpness of blades.</summary>
    public PassiveSkillData BladeHandling => _bladeHandling;

    /// <summary>Raises the worth of shavings.</summary>
    public PassiveSkillData ShreddingIncome => _shreddingIncome;

    /// <summary>Once bought, raises the durability of blades.</summary>
    public PassiveSkillData HardAlloy => _hardAlloy;

    /// <summary>The share taken off every cash price.</summary>
    public PassiveSkillData CashPricesDiscount => _cashPricesDiscount;

    /// <summary>The share added to the prestige reward.</summary>
    public PassiveSkillData PrestigePointsIncome => _prestigePointsIncome;

    /// <summary>Once bought, raises the precision and sharpness of helpers.</summary>
    public PassiveSkillData WorkersEfficiency => _workersEfficiency;

    /// <summary>The chance that the workshop makes two blades at once.</summary>
    public PassiveSkillData FactoryDoubleProduct => _factoryDoubleProduct;

    /// <summary>Makes wood carve faster; the harder woods ask for a level of it.</summary>
    public PassiveSkillData WoodResistance => _woodResistance;

    /// <summary>The cash that a new run starts with. It is not sold, but rises as other skills are bought.</summary>
    public PassiveSkillData StartCoin => _startCoin;
}

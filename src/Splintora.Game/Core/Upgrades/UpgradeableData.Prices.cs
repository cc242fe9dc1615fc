namespace Splintora.Core;

public partial class UpgradeableData
{
    /// <summary>Of several rules for one currency the last decides, even by giving no price.</summary>
    [Authored]
    internal List<PriceData> _priceDatas = [];

    /// <summary>A new map of what the next level costs. A level without any price is free.</summary>
    public Dictionary<CurrencyTypes, int> CurrentPrices
    {
        get
        {
            var prices = new Dictionary<CurrencyTypes, int>();
            foreach (var rule in _priceDatas)
            {
                if (PriceBy(rule) is > 0 and var price)
                    prices[rule.CurrencyType] = price;
                else
                    prices.Remove(rule.CurrencyType);
            }
            return prices;
        }
    }

    private static CurrencyData Balances => GameManager.Instance.CurrencyData;

    /// <summary>Allocates nothing, since every merchant asks whenever a balance changes.</summary>
    public bool CanAfford()
    {
        var decided = 0;
        for (var i = _priceDatas.Count - 1; i >= 0; i--)
        {
            var rule = _priceDatas[i];
            var currencyBit = 1 << (int)rule.CurrencyType;
            if ((decided & currencyBit) == 0 && !Balances.CanAfford(rule.CurrencyType, PriceBy(rule)))
                return false;

            decided |= currencyBit;
        }
        return true;
    }

    /// <summary>Whether <paramref name="plus"/> more of a currency would cover its price.</summary>
    public bool CanAffordWithPlus(CurrencyTypes type, int plus) =>
        Balances.CanAfford(type, CurrentPrices.TryGetValue(type, out var price) ? price - plus : plus);

    private int PriceBy(PriceData rule)
    {
        var price = rule.PriceAt(CurrentLevel);
        return rule.CurrencyType == CurrencyTypes.Cash ? HandleDiscount(price) : price;
    }

    /// <summary>Takes off what the player's skills and gear save on a cash price. The gear counts only with the skill.</summary>
    private static int HandleDiscount(int price)
    {
        if (Player.Existing?.PlayerPassiveSkills.CashPricesDiscount is not { IsUnlocked: true } skill)
            return price;

        var gear = GameManager.Instance.EquipmentManager.GetShirtGroupValue(
            TierAbilityType.CashUpgradeCostDiscount
        );
        return Scalar.RoundToInt(price * (1f - Scalar.Clamp01(skill.CurrentValue)) / gear);
    }

    /// <summary>Prices some of the levels in one currency. Each step costs more than the one before.</summary>
    [Authored]
    public sealed record PriceData
    {
        public int StartPrice;
        public float CostPerUpdate;
        public float Coefficient;

        /// <summary>Divides the cost of a step; 0 counts as 1.</summary>
        public float FixedNumber;
        public CurrencyTypes CurrencyType;
        public int StartIndex;

        /// <summary>The first level that the rule no longer prices; 0 for no end.</summary>
        public int EndIndex;
        public int Interval = 1;

        /// <returns>0 for a level that the rule does not price.</returns>
        public int PriceAt(int level)
        {
            var steps = Interval == 0 ? 0 : (level - StartIndex) / Interval;
            if (
                level < StartIndex
                || (EndIndex != 0 && level >= EndIndex)
                || StartIndex + steps * Interval != level
            )
                return 0;

            var divisor = FixedNumber == 0f ? 1f : FixedNumber;
            long price = StartPrice;
            for (var i = 1; i <= steps; i++)
                price += Scalar.RoundToInt(
                    CostPerUpdate * Coefficient * (StartIndex + i * Interval) / divisor
                );
            return int.CreateSaturating(price);
        }
    }
}

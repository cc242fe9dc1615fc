namespace Splintora.Core;

public partial class UpgradeableData
{
    public string Describe(float value) => ValuePrefix + value.ToCurrencyFormat() + ValueSuffix;

    /// <summary>A value, and in green what the next level makes of it.</summary>
    public string DescribeStep(float now, float next) =>
        $"{Describe(now)} > <color={TextColours.Gain}>{Describe(next)}";
}

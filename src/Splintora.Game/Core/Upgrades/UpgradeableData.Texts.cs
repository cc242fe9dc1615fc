using System.Globalization;

namespace Splintora.Core;

public partial class UpgradeableData
{
    public string Describe(float value) => ValuePrefix + value.ToCurrencyFormat() + ValueSuffix;

    /// <summary>A value, and in green what the next level makes of it.</summary>
    public string DescribeStep(float now, float next) =>
        $"{Describe(now)} > <color={TextColours.Gain}>{Describe(next)}";

    /// <summary>The same, with both values written out as they are, not shortened as amounts of money are.</summary>
    public string DescribeExactStep(float now, float next) =>
        $"{DescribeExactly(now)} > <color={TextColours.Gain}>{DescribeExactly(next)}";

    private string DescribeExactly(float value) =>
        ValuePrefix + value.ToString(CultureInfo.InvariantCulture) + ValueSuffix;
}

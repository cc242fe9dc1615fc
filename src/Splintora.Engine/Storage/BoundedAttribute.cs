using System.Reflection;
using System.Text.Json;

namespace Splintora.Engine.Storage;

/// <summary>
/// Limits a number that a document may set. A document with a value outside the limits is refused, as one with an
/// enumeration value that does not exist is: a ring 2,147,483,647 wide or a negative payout would reach the rules.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BoundedAttribute(double min, double max = double.MaxValue) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;

    /// <exception cref="JsonException">The value of the member lies outside its limits.</exception>
    internal static void Check(ICustomAttributeProvider? member, object? value)
    {
        if (
            member?.GetCustomAttributes(typeof(BoundedAttribute), inherit: true)
                is not [BoundedAttribute bounds]
            || value is not IConvertible number
        )
            return;

        var amount = number.ToDouble(null);
        if (amount < bounds.Min || amount > bounds.Max)
            throw new JsonException(
                $"{(member as MemberInfo)?.Name} {amount} is not between {bounds.Min} and {bounds.Max}."
            );
    }
}

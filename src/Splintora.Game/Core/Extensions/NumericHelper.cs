/*
 * Converts both operands to double, calculates, and converts the result back to T.
 */
namespace Splintora.Core;

/// <summary>Arithmetic on any kind of number, carried out in double precision.</summary>
public static class NumericHelper<T>
    where T : IConvertible
{
    public static T Add(T a, T b) => From(Convert.ToDouble(a) + Convert.ToDouble(b));

    public static T Subtract(T a, T b) => From(Convert.ToDouble(a) - Convert.ToDouble(b));

    public static T Multiply(T a, T b) => From(Convert.ToDouble(a) * Convert.ToDouble(b));

    public static T Divide(T a, T b) => From(Convert.ToDouble(a) / Convert.ToDouble(b));

    /// <summary>
    /// For an integer T this rounds halves to even: 5 / 2 gives 2, 7 / 2 gives 4. A result outside
    /// T's range throws.
    /// </summary>
    private static T From(double value) => (T)Convert.ChangeType(value, typeof(T));
}

/*
 * Makes random ids as 36 characters of hexadecimal digits and hyphens.
 */
namespace Splintora.Core;

/// <summary>Fresh ids.</summary>
public static class GuidExtensions
{
    public static string GetId() => Guid.NewGuid().ToString();
}

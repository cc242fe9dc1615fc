/*
 * Puts spaces between the words of a class name.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Splintora.Kit;

/// <summary>Turns class names into labels.</summary>
public static partial class NamingExtension
{
    /// <summary>
    /// Matches positions, not characters, so Replace only inserts: HTTPServer becomes HTTP Server.
    /// </summary>
    [GeneratedRegex("(?<=[A-Z])(?=[A-Z][a-z])|(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBorder { get; }

    [return: NotNullIfNotNull(nameof(input))]
    public static string? SpaceBeforeUpper(this string? input) =>
        string.IsNullOrEmpty(input) ? input : WordBorder.Replace(input, " ");
}

/*
 * Scans the C# sources under src and tools for interpolated texts whose holes change state, and
 * tests the scanner on sample lines. Holes finds where a text starts, ReadInterpolated walks
 * through it, and ReadHole collects one expression; the last two call each other for nested texts.
 * The readers take an index into the code and return the one at which reading goes on. A text is
 * taken to end at its line's end at the latest.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Splintora.Tests;

/// <summary>Rules about the code itself that no play can show.</summary>
public sealed partial class CodeRulesTests
{
    // An increment, a decrement or an assignment; not a comparison or a lambda's arrow.
    [GeneratedRegex(@"\+\+|--|(?<![=!<>])(?:[+\-*/%&|^]|\?\?|<<|>>)?=(?![=>])")]
    private static partial Regex ChangesState();

    [Fact]
    public void No_interpolated_text_changes_state_so_a_log_line_can_go_without_changing_play()
    {
        // An offender is listed with its file name and expression, so a failure shows where to
        // look.
        var offenders = SourceFiles()
            .SelectMany(file =>
                Holes(File.ReadAllText(file))
                    .Where(hole => ChangesState().IsMatch(hole))
                    .Select(hole => $"{Path.GetFileName(file)}: {{{hole}}}")
            )
            .ToList();

        Assert.Empty(offenders);
    }

    /// <summary>
    /// The last sample holds what must not count: a comparison, a lambda, a format, doubled braces
    /// and quoted texts.
    /// </summary>
    [Theory]
    [InlineData("""Log.Info($"left: {count--}");""", "count--")]
    [InlineData("""Log.Info($"left: {(total += 2)} of {all}");""", "(total += 2)")]
    [InlineData("""Log.Info($"{a == b} {x => x} {n:D2} {{literal}} {(ok ? "a" : "b")}");""", "")]
    public void The_scan_finds_a_change_in_a_hole_and_nothing_else(string line, string found) =>
        Assert.Equal(found, string.Join(" ", Holes(line).Where(hole => ChangesState().IsMatch(hole))));

    private static IEnumerable<string> SourceFiles()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries until the solution file is found; above the drive's root
        // Parent is null and the search fails.
        while (!File.Exists(Path.Combine(root.FullName, "Splintora.slnx")))
            root = root.Parent
                ?? throw new DirectoryNotFoundException("The repository root is not above the tests.");
        return new[] { "src", "tools" }
            .SelectMany(folder =>
                Directory.EnumerateFiles(
                    Path.Combine(root.FullName, folder),
                    "*.cs",
                    SearchOption.AllDirectories
                )
            )
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));
    }

    /// <summary>The expressions in the holes of every <c>$"..."</c> text, with the texts inside them left out.</summary>
    private static IEnumerable<string> Holes(string code)
    {
        for (var at = code.IndexOf("$\"", StringComparison.Ordinal); at >= 0; )
        {
            var end = ReadInterpolated(code, at + 2, out var holes);
            foreach (var hole in holes)
                yield return hole;
            // Goes on after the whole text, so a text nested in a hole is not read a second time.
            at = code.IndexOf("$\"", end, StringComparison.Ordinal);
        }
    }

    // Reads from just after the opening quote; returns the index after the closing quote.
    private static int ReadInterpolated(string code, int at, out List<string> holes)
    {
        holes = [];
        while (at < code.Length && code[at] != '"' && code[at] != '\n')
        {
            // Skips the escaped character too, so that an escaped quote does not end the text.
            if (code[at] == '\\')
                at += 2;
            else if (code[at] == '{' && At(code, at + 1) == '{')
                at += 2;
            else if (code[at] == '{')
            {
                var hole = new StringBuilder();
                // Holes of nested texts are added during this call and so come before the hole
                // around them.
                at = ReadHole(code, at + 1, hole, holes);
                holes.Add(hole.ToString().Trim());
            }
            else
                at++;
        }
        return at + 1;
    }

    // Reads one hole up to its closing brace, keeping the expression and skipping its format.
    private static int ReadHole(string code, int at, StringBuilder hole, List<string> holes)
    {
        // Counts open brackets, so that a closing brace ends the hole only at depth 0. In {n:D2}
        // the colon at depth 0 starts the format and n is kept; in {(ok ? 1 : 2)} the colon is at
        // depth 1 and stays in the expression.
        var depth = 0;
        var inFormat = false;
        while (at < code.Length && code[at] != '\n')
        {
            var c = code[at];
            if (c == '$' && At(code, at + 1) == '"')
            {
                // The nested text is left out of this hole, but its own holes are checked
                // separately.
                at = ReadInterpolated(code, at + 2, out var inner);
                holes.AddRange(inner);
                continue;
            }
            if (c == '"' && !inFormat)
            {
                // Quoted text is dropped, or an equals sign in it would look like an assignment
                // and a brace would upset the depth.
                at = SkipText(code, at + 1);
                continue;
            }
            if ((c is '(' or '[' or '{') && !inFormat)
                depth++;
            else if ((c is ')' or ']') && !inFormat)
                depth--;
            else if (c == '}' && depth == 0)
                return at + 1;
            else if (c == '}')
                depth--;
            else if ((c is ':' or ',') && depth == 0)
                inFormat = true;
            if (!inFormat)
                hole.Append(c);
            at++;
        }
        return at;
    }

    private static int SkipText(string code, int at)
    {
        while (at < code.Length && code[at] != '"' && code[at] != '\n')
            at += code[at] == '\\' ? 2 : 1;
        return at + 1;
    }

    /// <summary>
    /// Gives a null character past the end, so that looking one ahead needs no check of its own.
    /// </summary>
    private static char At(string code, int at) => at < code.Length ? code[at] : '\0';
}

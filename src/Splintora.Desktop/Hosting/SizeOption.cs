/*
 * Reads the option's single token through WindowSize.Parse, and turns a null result into a parse
 * error that names the allowed range.
 */
using System.CommandLine;

namespace Splintora.Desktop;

/// <summary>The command line's <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<WindowSize?>
{
    public SizeOption()
        : base("--size")
    {
        Description = $"The window's size in pixels, such as {WindowSize.Default}.";
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = result =>
        {
            var size = WindowSize.Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError(
                    $"--size takes WxH, each from {WindowSize.Smallest} to {WindowSize.Largest}."
                );
            // Null here accompanies the error above; without the option, null leaves the window to
            // choose its size.
            return size;
        };
    }
}

/*
 * Reads a screen size typed as a single token into a vector, with a default that each command
 * supplies.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tumbelin.Playtest;

/// <summary>The option <c>--size 1280x720</c>.</summary>
sealed class ScreenSizeOption : Option<Vector2>
{
    public ScreenSizeOption(Vector2 byDefault) : base("--size")
    {
        Description = "The screen, in pixels.";
        HelpName = "WIDTHxHEIGHT";
        Arity = ArgumentArity.ExactlyOne;
        DefaultValueFactory = _ => byDefault;
        CustomParser = Parse;
    }

    static Vector2 Parse(ArgumentResult given)
    {
        // Exactly two parts must come out of the split: 1280x720 gives 1280 and 720, while 1280,
        // 1280x720x2 and 0x720 all fall through to the error.
        if (given.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0)
        {
            return new(width, height);
        }

        given.AddError("--size needs a width and a height, as in 1280x720.");
        return default;
    }
}

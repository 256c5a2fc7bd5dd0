/*
 * Turns the arguments into an Options record for the launcher. Custom parsers check sizes, frame
 * counts and paths while the command is parsed, and report a bad value through Refuse as a parse
 * error. Read then throws the first error as a FatalException, shows the help if that was asked
 * for, or gathers the values.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Drowsel.Desktop;

/// <summary>Reads the options of the executable.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Both limits are inclusive, and Refuse's message for a size quotes them.
    /// </summary>
    private const int SmallestSide = 16, LargestSide = 8192;

    private static readonly Option<string> Data = new("--data")
    {
        HelpName = "DIR",
        Description = "Keep progress in this folder, not in the user's application data.",
        CustomParser = NonEmpty,
    };

    /// <summary>
    /// The nullable pair makes an omitted size null, not (0, 0). Exactly two parts must come out of
    /// the split: "540X960" gives (540, 960), while "540x960x2" and "540x9000" are refused.
    /// </summary>
    private static readonly Option<(int, int)?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size in pixels, such as 540x960, as far as the screen has room for it.",
        CustomParser = result => result.Tokens[0].Value.Split('x', 'X') is [var width, var height]
            && (Side(width), Side(height)) is ({ } w, { } h)
                ? (w, h)
                : Refuse<(int, int)?>(result, $"a size such as 540x960, each side {SmallestSide} to {LargestSide}"),
    };

    private static readonly Option<string> Scene = new("--scene")
    {
        HelpName = "NAME",
        Description = "Open a demo scene in place of the game.",
    };

    /// <summary>
    /// Null when omitted, which makes the launcher run in real time until the window is closed.
    /// </summary>
    private static readonly Option<int?> Frames = new("--frames")
    {
        HelpName = "N",
        Description = "Run N frames of 1/60 s as fast as they go, then exit; with an error if anything threw.",
        CustomParser = result => int.TryParse(result.Tokens[0].Value, out var frames) && frames > 0
            ? frames
            : Refuse<int?>(result, "a whole number above 0"),
    };

    private static readonly Option<string> Screenshot = new("--screenshot")
    {
        HelpName = "FILE",
        Description = "Write the last frame to this file as a PNG.",
        CustomParser = NonEmpty,
    };

    /// <summary>
    /// DoNotVerify gives the path even if the folder doesn't exist yet. Otherwise the result could
    /// be empty, and progress would land in a "Drowsel" folder under the working directory.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Drowsel");

    /// <summary>The options, or null if the user only wanted the help, which has then been shown.</summary>
    /// <exception cref="FatalException">An option is unknown or has a bad value.</exception>
    public static Options? Read(string[] args)
    {
        var command = new Command("drowsel", "Carry the sleeping worker back to work.")
        {
            Data, Size, Scene, Frames, Screenshot, new HelpOption("--help"),
        };
        // Without a replacer, an argument that starts with @ is taken literally and not expanded
        // as a response file.
        var given = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (given.Errors is [var error, ..])
            throw new FatalException($"{error.Message} See drowsel --help.");

        if (given.Action is HelpAction)
        {
            // Parsing only chooses the action; the help is printed here. The null then ends the
            // program with exit code 0.
            given.Invoke();
            return null;
        }

        return new Options(
            Path.GetFullPath(given.GetValue(Data) ?? UsualDataFolder),
            given.GetValue(Size),
            given.GetValue(Scene),
            given.GetValue(Frames),
            given.GetValue(Screenshot));
    }

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;

    private static string? NonEmpty(ArgumentResult result) =>
        result.Tokens[0].Value is { Length: > 0 } path ? path : Refuse<string>(result, "a path");

    /// <summary>
    /// The default it returns is never used as an option's value, because the added error makes
    /// Read throw. For "--frames 0" the message starts "--frames needs a whole number above 0". The
    /// cast holds only for arguments that belong to an option.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string wanted)
    {
        result.AddError($"{((OptionResult)result.Parent!).Option.Name} needs {wanted}, not \"{result.Tokens[0]}\".");
        return default;
    }
}

/*
 * Defines the options, parses the arguments and starts the game with the result. Invoke attaches
 * the option fields to a root command, whose action refuses the one forbidden pair and otherwise
 * passes the LaunchOptions built by Read to the callback. The custom parsers report a bad value by
 * adding an error to the parse result, and Invoke turns the first error into exit code 2 without
 * running the action.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;
using static System.Environment;

namespace Quenbrook.Desktop;

/// <summary>The options of the executable.</summary>
internal sealed class CommandLine
{
    private const int BadUsage = 2;
    private const int ShortestSide = GameWindow.ShortestSide;
    private const int LongestSide = 8192;

    /// <summary>
    /// DoNotVerify returns the path even when the system folder does not exist yet, where the
    /// default would give an empty string. DataFolderLock creates what is missing.
    /// </summary>
    private readonly Option<string> data = new("--data")
    {
        Description = "The folder of the saved game, the log and the local server's database.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Quenbrook"),
    };

    private readonly Option<Uri?> server = new("--server")
    {
        Description = "Play on a shared server instead of the built-in one.",
        HelpName = "URL",
        CustomParser = ParseServer,
    };

    private readonly Option<bool> offline = new("--offline") { Description = "Play without any server." };

    /// <summary>
    /// Nullable, so that a missing seed can be told from a seed of 0.
    /// </summary>
    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Seed the random generator, to get the same boards again.",
        HelpName = "N",
        CustomParser = ParseSeed,
    };

    private readonly Option<Size?> size = new("--size")
    {
        Description = "The size of the window, such as 540x960.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<bool> debugBuild = new("--debug-build") { Description = "Start with the developers' tools." };

    /// <summary>Answers a request for help or a bad option itself, and otherwise plays. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play) => new CommandLine().Invoke(args, play);

    private int Invoke(string[] args, Func<LaunchOptions, int> play)
    {
        var command = new RootCommand("A match-3 puzzle by the brook.") { data, server, offline, seed, size, debugBuild };
        // Checked in the action, where both values are known; a custom parser sees just its own
        // option.
        command.SetAction(given => given.GetValue(offline) && given.GetValue(server) is not null
            ? Refuse("--offline and --server cannot be used together.")
            : play(Read(given)));

        var parsed = command.Parse(args);
        // The null timeout keeps the library from handling Ctrl+C and termination itself, which is
        // left to QuitSignals.
        return parsed.Errors is [var error, ..]
            ? Refuse(error.Message)
            : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// A seed drawn here is never negative, though --seed also accepts negative numbers.
    /// </summary>
    private LaunchOptions Read(ParseResult given) => new(
        given.GetRequiredValue(data),
        given.GetValue(server),
        given.GetValue(offline),
        given.GetValue(seed) ?? Random.Shared.Next(),
        given.GetValue(size),
        given.GetValue(debugBuild));

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{reason} See --help.");
        return BadUsage;
    }

    private static Uri? ParseServer(ArgumentResult given) =>
        Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : Reject<Uri?>(given, "--server needs an address that begins with http:// or https://");

    private static int? ParseSeed(ArgumentResult given) =>
        int.TryParse(given.Tokens[0].Value, out var number)
            ? number
            : Reject<int?>(given, $"--seed needs a whole number from {Invariant(int.MinValue)} to {Invariant(int.MaxValue)}");

    /// <summary>
    /// The split must give exactly two parts, and both limits are inclusive: 540x960 gives 540 and
    /// 960, while 540, 540x960x2 and 269x960 are rejected.
    /// </summary>
    private static Size? ParseSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width) && width is >= ShortestSide and <= LongestSide
        && int.TryParse(second, out var height) && height is >= ShortestSide and <= LongestSide
            ? new Size(width, height)
            : Reject<Size?>(given, $"--size needs a size such as 540x960, with sides from {ShortestSide} to {LongestSide}");

    /// <summary>
    /// Some cultures write the minus sign with another character, which would show in int.MinValue.
    /// </summary>
    private static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The added error is what stops the launch. The default returned is null for the three types
    /// used here, and does not reach Read.
    /// </summary>
    private static T? Reject<T>(ArgumentResult given, string need)
    {
        given.AddError($"{need}, not '{given.Tokens[0].Value}'.");
        return default;
    }
}

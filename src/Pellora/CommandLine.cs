/*
 * Turns the arguments into one record of launch options. Parse reads them left to right, replacing
 * the record with a changed copy for each option, and throws a LaunchException at the first
 * unknown option or missing value.
 */
namespace Pellora;

/// <summary>What the player asked for on the command line.</summary>
public sealed record CommandLine
{
    private const int UsageError = 2;

    private const string Help = """
        Pellora: Klondike solitaire with leagues, duels and a daily draw, played against services on this machine.

        Options:
          --data-dir DIR   keep the account, the saved round and the logs in DIR
          --open-url URL   deliver a deep link, such as a referral link, to the game
          --version        print the version
          --help           print this text
        """;

    public static string Version { get; } = typeof(CommandLine).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it, a relative
    /// "Pellora" would be left.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pellora");

    public string? OpenUrl { get; init; }

    /// <summary>A text to print in place of starting the game.</summary>
    public string? Answer { get; init; }

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new CommandLine();
        while (rest.TryDequeue(out var option))
        {
            // The last of repeated options wins, and a bad option after --help still throws.
            options = option switch
            {
                "--help" or "-h" => options with { Answer = Help },
                "--version" => options with { Answer = "Pellora " + Version },
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(option)) },
                "--open-url" => options with { OpenUrl = ValueOf(option) },
                _ => throw new LaunchException($"unknown option {option} (try --help)", UsageError),
            };
        }
        return options;

        // Takes the value off the queue, so the loop never reads it as an option. "--data-dir
        // --help" throws, while a value with a single dash passes.
        string ValueOf(string option) => rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"{option} needs a value (try --help)", UsageError);
    }
}

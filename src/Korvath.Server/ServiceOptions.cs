/*
 * Holds the settings of the service and reads them from the command line. Parse starts from the
 * defaults and goes through the arguments from left to right, replacing the record by a changed
 * copy for each option, so the last of a repeated option wins. Whatever it can't accept ends in a
 * FormatException, and no half-read options are returned.
 */
using System.Globalization;

namespace Korvath.Server;

/// <summary>The defaults are those that the game looks for.</summary>
public sealed record ServiceOptions
{
    /// <summary>
    /// The defaults in brackets are typed by hand, so a change to an initial value below has to be
    /// made here as well.
    /// </summary>
    public const string Usage = """
        Options:
          --urls ADDRESS             where to listen (http://127.0.0.1:5730)
          --database FILE            where the results are kept (korvath-results.db)
          --results-board KEY        (results)
          --challenge-board KEY      (challenge)
          --requests-per-minute N    for each client address (120)
          --help                     this text
        """;

    public string Urls { get; init; } = "http://127.0.0.1:5730";
    public string Database { get; init; } = "korvath-results.db";
    public string ResultsBoard { get; init; } = "results";
    public string ChallengeBoard { get; init; } = "challenge";
    public int RequestsPerMinute { get; init; } = 120;

    /// <summary>Whether the caller asked for <see cref="Usage"/> and nothing else.</summary>
    public bool Help { get; init; }

    /// <exception cref="FormatException">An option is unknown or lacks its value; the message names it.</exception>
    public static ServiceOptions Parse(string[] arguments)
    {
        var options = new ServiceOptions();
        for (int i = 0; i < arguments.Length; i++)
        {
            string option = arguments[i];
            if (option is "--help" or "-h")
            {
                // Parsing goes on after this, so the arguments that follow are still checked.
                options = options with { Help = true };
                continue;
            }
            if (
                option
                is not ("--urls" or "--database" or "--results-board" or "--challenge-board" or "--requests-per-minute")
            )
                throw new FormatException($"Unknown option \"{option}\".");
            // An argument that starts with two dashes is taken for the next option: "--urls
            // --database x.db" reports that --urls needs a value, instead of listening on
            // "--database".
            if (i + 1 == arguments.Length || arguments[i + 1] is "" || arguments[i + 1].StartsWith("--"))
                throw new FormatException($"{option} needs a value.");
            string value = arguments[++i];
            // The last arm can only be --requests-per-minute, because the check above lets no
            // other name through. A new option needs its name there and its own arm here.
            options = option switch
            {
                "--urls" => options with { Urls = value },
                "--database" => options with { Database = value },
                "--results-board" => options with { ResultsBoard = value },
                "--challenge-board" => options with { ChallengeBoard = value },
                _ => options with { RequestsPerMinute = Limit(value) },
            };
        }
        return options;
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so "+5", "1,000" and " 5" are refused, as are 0 and a
    /// number too large for an int.
    /// </summary>
    private static int Limit(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int limit) && limit > 0
            ? limit
            : throw new FormatException($"--requests-per-minute needs a whole number above 0, not \"{text}\".");
}

namespace Korvath.Server;

/// <summary>The defaults are those that the game looks for.</summary>
public sealed record ServiceOptions
{
    public const string Usage = """
        Options:
          --urls ADDRESS             where to listen (http://127.0.0.1:5730)
          --database FILE            where the results are kept (korvath-results.db)
          --results-board KEY        (results)
          --challenge-board KEY      (challenge)
          --requests-per-minute N    for each client address (120)
        """;

    public string Urls { get; init; } = "http://127.0.0.1:5730";
    public string Database { get; init; } = "korvath-results.db";
    public string ResultsBoard { get; init; } = "results";
    public string ChallengeBoard { get; init; } = "challenge";
    public int RequestsPerMinute { get; init; } = 120;

    /// <summary>Null when the arguments make no sense.</summary>
    public static ServiceOptions? Parse(string[] arguments) =>
        arguments.Chunk(2).Aggregate<string[], ServiceOptions?>(new(), (options, pair) => options?.With(pair));

    private ServiceOptions? With(string[] pair) =>
        pair switch
        {
            [_, ""] => null,
            ["--urls", var urls] => this with { Urls = urls },
            ["--database", var file] => this with { Database = file },
            ["--results-board", var key] => this with { ResultsBoard = key },
            ["--challenge-board", var key] => this with { ChallengeBoard = key },
            ["--requests-per-minute", var text] when int.TryParse(text, out int limit) && limit > 0 => this with
            {
                RequestsPerMinute = limit,
            },
            _ => null,
        };
}

using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Korvath.Lab.Online;

/// <summary>
/// Loads the service on the loopback address as a busy day would: each client reads the results board seven times in
/// ten, as the game reads it, and uploads otherwise, back to back, for a bounded time. A fresh service for each count
/// of clients, its board filled first with so many drivers. Every upload that the service acknowledged must be on the
/// board afterwards.
/// </summary>
internal sealed class LoadCommand : ILabCommand
{
    private const double ShareOfReads = 0.7;
    private const int LongestSeconds = 120;
    private const int LargestBoard = 1_000_000;

    // Uploads come from this many installations, so that the board fills as a day's would and then stops growing; the
    // later uploads are re-sends and refusals, which the service has to answer as well.
    private const int Installations = 500;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public string Name => "load";
    public string[] Options => ["--clients", "--seconds", "--board"];

    public void Run(Arguments arguments, Report report)
    {
        double seconds = arguments.Number<double>("--seconds") ?? 5;
        if (seconds is <= 0 or > LongestSeconds)
            throw new UsageException($"--seconds takes more than 0 and at most {LongestSeconds}.");
        int[] counts;
        try
        {
            counts = [.. (arguments.Text("--clients") ?? "1,20").Split(',').Select(int.Parse)];
        }
        catch (FormatException)
        {
            throw new UsageException("--clients takes counts separated by commas, such as 1,20.");
        }
        if (counts.Any(count => count is < 1 or > 256))
            throw new UsageException("--clients takes counts from 1 to 256.");
        int board = arguments.Number<int>("--board") ?? 0;
        if (board is < 0 or > LargestBoard)
            throw new UsageException($"--board takes from 0 to {LargestBoard} drivers.");

        foreach (int clients in counts)
            report.Line(Measure(clients, TimeSpan.FromSeconds(seconds), board));
    }

    private static object Measure(int clients, TimeSpan duration, int board)
    {
        using var service = new LocalService(requestsPerMinute: int.MaxValue);
        var filling = Stopwatch.StartNew();
        if (board > 0)
            service.Crowd(board);
        double filled = filling.Elapsed.TotalSeconds;
        string round = Challenge(service);
        string[] tokens = [.. Enumerable.Range(0, Installations).Select(i => $"{i:x64}")];

        long start = Stopwatch.GetTimestamp() + (long)(WarmUp.TotalSeconds * Stopwatch.Frequency);
        long end = start + (long)(duration.TotalSeconds * Stopwatch.Frequency);
        var results = Enumerable
            .Range(0, clients)
            .Select(client => Task.Run(() => Drive(service.Address, round, tokens, client, start, end)))
            .ToArray();
        Task.WaitAll(results);

        double[] latencies = [.. results.SelectMany(result => result.Result.Latencies).Order()];
        List<string> faults = [.. results.SelectMany(result => result.Result.Faults).Distinct().Take(5)];
        var acknowledged = results.SelectMany(result => result.Result.Acknowledged).ToArray();
        return new
        {
            clients,
            board,
            fillSeconds = Math.Round(filled, 2),
            seconds = duration.TotalSeconds,
            requests = latencies.Length,
            perSecond = Math.Round(latencies.Length / duration.TotalSeconds),
            p50Ms = Math.Round(Quantile(latencies, 0.5), 2),
            p99Ms = Math.Round(Quantile(latencies, 0.99), 2),
            failed = results.Sum(result => result.Result.Failed),
            acknowledged = acknowledged.Length,
            lost = Lost(service, acknowledged),
            faults,
        };
    }

    private static async Task<ClientResult> Drive(
        string address,
        string round,
        string[] tokens,
        int client,
        long start,
        long end
    )
    {
        // As the game's own client: compressed answers, taken apart on arrival.
        using var http = new HttpClient(
            new SocketsHttpHandler { UseProxy = false, AutomaticDecompression = DecompressionMethods.GZip }
        )
        {
            Timeout = Patience,
        };
        var random = new RandomStream(client);
        var result = new ClientResult();
        for (long now = Stopwatch.GetTimestamp(); now < end; now = Stopwatch.GetTimestamp())
        {
            string token = tokens[random.Range(0, tokens.Length)];
            bool reads = random.Value() < ShareOfReads;
            int milliseconds = random.Range(60_000, 180_000);
            HttpStatusCode? status;
            try
            {
                // The challenge's page reads from the top, the result of a run from the driver's own place.
                using HttpRequestMessage request = reads
                    ? new(HttpMethod.Get, $"{address}/boards/results?from={(random.Value() < 0.5 ? "0" : "mine")}")
                    : new(HttpMethod.Post, $"{address}/boards/results")
                    {
                        Content = JsonContent.Create(
                            new
                            {
                                name = $"Driver {token[^3..]}",
                                score = random.Range(0, 11),
                                extra = $"{milliseconds}",
                                round,
                            }
                        ),
                    };
                request.Headers.Authorization = new("Bearer", token);
                using HttpResponseMessage answer = await http.SendAsync(request);
                await answer.Content.ReadAsByteArrayAsync();
                status = answer.StatusCode;
                if (!reads && status == HttpStatusCode.NoContent)
                    result.Acknowledged.Add((token, milliseconds));
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                status = null;
                result.Faults.Add($"A request failed: {error.Message}");
            }
            if (now < start)
                continue;
            result.Latencies.Add(Stopwatch.GetElapsedTime(now).TotalMilliseconds);
            // A second, different time from one installation is refused by design.
            if (status is not (HttpStatusCode.OK or HttpStatusCode.NoContent or HttpStatusCode.Conflict))
            {
                result.Failed++;
                if (status != null)
                    result.Faults.Add($"The service answered {(int)status}.");
            }
        }
        return result;
    }

    /// <summary>The seed of today's stage, which an upload names.</summary>
    private static string Challenge(LocalService service)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        string answer = http.GetStringAsync($"{service.Address}/boards/challenge").GetAwaiter().GetResult();
        return Regex.Match(answer, "\"extra\":\"([0-9]+)\"").Groups[1].Value;
    }

    /// <summary>Acknowledged uploads whose time, or a better one, is not in the service's file.</summary>
    private static int Lost(LocalService service, (string Token, int Milliseconds)[] acknowledged)
    {
        using var connection = new SqliteConnection($"Data Source={service.Database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using SqliteCommand kept = connection.CreateCommand();
        kept.CommandText = "SELECT milliseconds FROM results WHERE installation = $installation";
        SqliteParameter installation = kept.Parameters.Add(new SqliteParameter { ParameterName = "$installation" });
        int lost = 0;
        foreach ((string token, int milliseconds) in acknowledged)
        {
            installation.Value = SHA256.HashData(Encoding.ASCII.GetBytes(token));
            if (kept.ExecuteScalar() is not long stored || stored > milliseconds)
                lost++;
        }
        return lost;
    }

    private static double Quantile(double[] sorted, double share) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min((int)(share * sorted.Length), sorted.Length - 1)];

    private sealed class ClientResult
    {
        public List<double> Latencies { get; } = [];
        public List<string> Faults { get; } = [];
        public List<(string Token, int Milliseconds)> Acknowledged { get; } = [];
        public int Failed { get; set; }
    }
}

using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;

namespace Korvath.Lab.Online;

/// <summary>
/// Loads the service on the loopback address as a busy day would: each client reads the results board seven times in
/// ten and uploads otherwise, back to back, for a bounded time. A fresh service for each count of clients.
/// </summary>
internal sealed class LoadCommand : ILabCommand
{
    private const double ShareOfReads = 0.7;
    private const int LongestSeconds = 120;

    // Uploads come from this many installations, so that the board fills as a day's would and then stops growing; the
    // later uploads are re-sends and refusals, which the service has to answer as well.
    private const int Installations = 500;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public string Name => "load";
    public string[] Options => ["--clients", "--seconds"];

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

        foreach (int clients in counts)
            report.Line(Measure(clients, TimeSpan.FromSeconds(seconds)));
    }

    private static object Measure(int clients, TimeSpan duration)
    {
        using var service = new LocalService(requestsPerMinute: int.MaxValue);
        string round = Get<LeaderboardEntry[]>(service, "challenge")[0].Extra;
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
        return new
        {
            clients,
            seconds = duration.TotalSeconds,
            requests = latencies.Length,
            perSecond = Math.Round(latencies.Length / duration.TotalSeconds),
            p50Ms = Math.Round(Quantile(latencies, 0.5), 2),
            p99Ms = Math.Round(Quantile(latencies, 0.99), 2),
            failed = results.Sum(result => result.Result.Failed),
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
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = Patience };
        var random = new RandomStream(client);
        var result = new ClientResult();
        for (long now = Stopwatch.GetTimestamp(); now < end; now = Stopwatch.GetTimestamp())
        {
            string token = tokens[random.Range(0, tokens.Length)];
            HttpStatusCode? status;
            try
            {
                using HttpRequestMessage request =
                    random.Value() < ShareOfReads
                        ? new(HttpMethod.Get, $"{address}/boards/results")
                        : new(HttpMethod.Post, $"{address}/boards/results")
                        {
                            Content = JsonContent.Create(
                                new
                                {
                                    name = $"Driver {token[^3..]}",
                                    score = random.Range(0, 11),
                                    extra = $"{random.Range(60_000, 180_000)}",
                                    round,
                                }
                            ),
                        };
                request.Headers.Authorization = new("Bearer", token);
                using HttpResponseMessage answer = await http.SendAsync(request);
                await answer.Content.ReadAsByteArrayAsync();
                status = answer.StatusCode;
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

    private static T Get<T>(LocalService service, string board)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        return http.GetFromJsonAsync<T>($"{service.Address}/boards/{board}").GetAwaiter().GetResult()!;
    }

    private static double Quantile(double[] sorted, double share) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min((int)(share * sorted.Length), sorted.Length - 1)];

    private sealed class ClientResult
    {
        public List<double> Latencies { get; } = [];
        public List<string> Faults { get; } = [];
        public int Failed { get; set; }
    }
}

/*
 * Runs the server inside this process, with its database in a temporary directory of its own. The
 * constructor starts it, so Address can be used at once. Stop and Start may then follow in turn:
 * directory, clock and port carry over from one run to the next. Connect points a game at the
 * service, Crowd writes to the database without going through it, and Dispose deletes the
 * directory with all it holds.
 */
using System.Text.Json;
using Korvath.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Hosting;

namespace Korvath.Lab.Online;

/// <summary>The real service on a free port of the loopback address, with a clock that can be set.</summary>
public sealed class LocalService : IDisposable
{
    private static readonly string[] Drivers =
    [
        "Aino",
        "gravelgoblin",
        "Mateo R.",
        "FlatOverCrest",
        "Zoë",
        "Kenji_77",
        "Siân",
        "dont_cut",
        "Łukasz",
        "Handbrake Hana",
        "Björn",
    ];

    private readonly string directory = Directory.CreateTempSubdirectory("korvath-service-").FullName;
    private readonly SetClock clock = new();
    private readonly int requestsPerMinute;
    private WebApplication? running;

    public LocalService(int requestsPerMinute = 10_000)
    {
        this.requestsPerMinute = requestsPerMinute;
        Start();
    }

    /// <summary>It stays the same over a restart.</summary>
    public string Address { get; private set; } = "http://127.0.0.1:0";

    public string Database => Path.Combine(directory, "results.db");

    /// <summary>Gives a headless game a network, and this address for the date and the boards.</summary>
    public static void Connect(App app, string address)
    {
        ((HeadlessSystem)app.System).HasNetwork = true;
        var settings = new { online = new { timeService = address, boardService = address } };
        File.WriteAllText(app.Data.PathOf(Configuration.FileName), JsonSerializer.Serialize(settings));
    }

    public void Connect(App app) => Connect(app, Address);

    public void PassDays(int days) => clock.Now = clock.Now.AddDays(days);

    public void Start()
    {
        var options = new ServiceOptions
        {
            Urls = Address,
            Database = Database,
            RequestsPerMinute = requestsPerMinute,
        };
        running = ServiceHost.Create(options, clock);
        Task.Run(running.Start).GetAwaiter().GetResult();
        // The first start asks for port 0, which lets the system choose a free one. Keeping the
        // outcome makes a later start bind the same port.
        Address = running.Urls.Single();
    }

    public void Stop()
    {
        if (running is { } service)
            Task.Run(async () =>
                {
                    await service.StopAsync();
                    await service.DisposeAsync();
                })
                .GetAwaiter()
                .GetResult();
        // Lets Dispose follow a Stop without stopping the service twice.
        running = null;
    }

    /// <summary>Writes a field of drivers straight into today's board, with times spread evenly from 70 to 130 s.</summary>
    public void Crowd(int drivers)
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using SqliteCommand insert = connection.CreateCommand();
        // Each driver has a slot of 60000 / $drivers ms, and the 7919 term places the time within
        // it, so a higher n is never faster. Of 40 drivers, n = 1 gets 70000 + 67919 / 40 = 71697.
        // No columns are named, so the values must keep the table's order.
        insert.CommandText = """
            WITH RECURSIVE driver(n) AS (SELECT 0 UNION ALL SELECT n + 1 FROM driver WHERE n + 1 < $drivers)
            INSERT INTO results
            SELECT $day, randomblob(32), $names ->> (n % json_array_length($names)), n * n % 10,
                70000 + (n * 60000 + n * 7919 % 60000) / $drivers
            FROM driver
            """;
        insert.Parameters.AddWithValue("$drivers", drivers);
        insert.Parameters.AddWithValue("$day", DateOnly.FromDateTime(clock.Now.UtcDateTime).DayNumber);
        insert.Parameters.AddWithValue("$names", JsonSerializer.Serialize(Drivers));
        insert.ExecuteNonQuery();
    }

    public void Dispose()
    {
        // The service goes first, as it works on the database in this directory.
        Stop();
        Directory.Delete(directory, recursive: true);
    }

    private sealed class SetClock : TimeProvider
    {
        /// <summary>
        /// Stands still until PassDays moves it, and begins half an hour before midnight UTC.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2031, 2, 26, 23, 30, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}

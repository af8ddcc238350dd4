/*
 * Turns the command line into options, runs the web service on them and gives the outcome as the
 * exit code. Options are parsed before anything is opened, so a mistyped one ends with Misused and
 * the usage text on the error stream. A service that fails with one of the listed exceptions ends
 * with Failed and a short message; other exceptions go unhandled.
 */
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Korvath.Server;

internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    private static int Main(string[] arguments)
    {
        ServiceOptions options;
        try
        {
            options = ServiceOptions.Parse(arguments);
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine($"{error.Message}\n{ServiceOptions.Usage}");
            return Misused;
        }
        // Reached only when every argument was valid, so "--help --bogus" still ends with Misused.
        if (options.Help)
        {
            Console.WriteLine(ServiceOptions.Usage);
            return 0;
        }
        // Creation belongs inside the try because it opens the database: a
        // ForeignDatabaseException is an InvalidOperationException, so it is caught below.
        try
        {
            using WebApplication service = ServiceHost.Create(options, TimeProvider.System, LogToConsole);
            service.Run();
            return 0;
        }
        catch (Exception error)
            when (error
                    is IOException
                        or SocketException
                        or SqliteException
                        or FormatException
                        or InvalidOperationException
            )
        {
            Console.Error.WriteLine($"The service can't run: {error.Message}");
            return Failed;
        }
    }

    /// <summary>Requests are not logged, and a failed start is told once, by <see cref="Main"/>.</summary>
    private static void LogToConsole(ILoggingBuilder log) =>
        log.AddSimpleConsole(console => console.SingleLine = true)
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
}

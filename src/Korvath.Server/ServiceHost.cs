/*
 * Builds the web service from the options without starting it. The store is opened first and
 * shared by the board routes through one Boards object, so a database that can't be used stops the
 * start before any address is bound. A request then passes the rate limiter, then compression,
 * then its route. The store lives as long as the service and is closed when the service has
 * stopped.
 */
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Serialization;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.ResponseCompression;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Korvath.Server;

/// <summary>Puts the web application together: its limits and its routes.</summary>
public static class ServiceHost
{
    private const int MostRequestBytes = 1024;
    private const int MostHeaderBytes = 8192;

    public static WebApplication Create(ServiceOptions options, TimeProvider clock, Action<ILoggingBuilder>? log = null)
    {
        var store = new ResultStore(options.Database);
        var boards = new Boards(store, clock);

        // An empty builder reads no settings files and no environment, so only the options decide where it listens.
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new());
        // The empty builder has no logging provider of its own, so without this callback nothing
        // is logged.
        log?.Invoke(builder.Logging);
        builder
            .WebHost.UseKestrelCore()
            .UseUrls(options.Urls)
            .ConfigureKestrel(server =>
            {
                server.Limits.MaxRequestBodySize = MostRequestBytes;
                server.Limits.MaxRequestHeadersTotalSize = MostHeaderBytes;
            });
        // The empty builder brings no routing services either, and the Map calls below need them.
        builder.Services.AddRoutingCore();
        // A number sent as a text, or a field sent twice, is a client that sends something else than it should.
        builder.Services.ConfigureHttpJsonOptions(json =>
        {
            json.SerializerOptions.NumberHandling = JsonNumberHandling.Strict;
            json.SerializerOptions.AllowDuplicateProperties = false;
        });
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.GlobalLimiter = PerClient(options.RequestsPerMinute);
            limiter.OnRejected = (refused, _) =>
            {
                // Rounded up, so that a client that waits as told doesn't return within the same
                // window: 12.3 s becomes 13, where the cast alone would give 12.
                if (refused.Lease.TryGetMetadata(MetadataName.RetryAfter, out TimeSpan wait))
                    refused.HttpContext.Response.Headers.RetryAfter = ((int)Math.Ceiling(wait.TotalSeconds)).ToString(
                        CultureInfo.InvariantCulture
                    );
                return ValueTask.CompletedTask;
            };
        });
        // Naming a provider replaces the default ones, so gzip is the only compression offered.
        builder.Services.AddResponseCompression(compression => compression.Providers.Add<GzipCompressionProvider>());
        builder.Services.Configure<GzipCompressionProviderOptions>(gzip => gzip.Level = CompressionLevel.Fastest);

        WebApplication service = builder.Build();
        // Tied to the end of the stop and not its beginning, since requests still being finished
        // need the connection.
        service.Lifetime.ApplicationStopped.Register(store.Dispose);
        // Stands first so that a refused request costs no compression and no database work. The
        // limiter is global, so paths without a route count too.
        service.UseRateLimiter();
        service.UseResponseCompression();
        service.MapGet("/api/ip", () => new { datetime = clock.GetUtcNow().ToString("O") });
        service.MapGet($"/boards/{options.ChallengeBoard}", boards.ReadChallenge);
        service.MapGet($"/boards/{options.ResultsBoard}", boards.ReadResults);
        service.MapPost($"/boards/{options.ResultsBoard}", boards.Enter);
        return service;
    }

    /// <summary>
    /// Each client has its own count, which starts afresh every minute. Nothing queues: at 120 a
    /// minute, the 121st request in a window is refused at once. Connections without a remote
    /// address share one count.
    /// </summary>
    private static PartitionedRateLimiter<HttpContext> PerClient(int requestsPerMinute) =>
        PartitionedRateLimiter.Create<HttpContext, string>(context =>
            RateLimitPartition.GetFixedWindowLimiter(
                ClientOf(context.Connection.RemoteIpAddress ?? IPAddress.None),
                _ => new() { PermitLimit = requestsPerMinute, Window = TimeSpan.FromMinutes(1) }
            )
        );

    /// <summary>One IPv6 client holds a whole /64 of addresses.</summary>
    private static string ClientOf(IPAddress address) =>
        address is { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false }
            ? Convert.ToHexString(address.GetAddressBytes(), 0, 8)
            : address.ToString();
}

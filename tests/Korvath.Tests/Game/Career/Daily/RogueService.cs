/*
 * Stands in for a faulty web service by working below HTTP: it waits for the first bytes of a
 * request, writes the given text as it is, and then closes or holds the connection. Each client is
 * served in its own task, so one that hangs does not block the next.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korvath.Tests.Game.Career;

/// <summary>Listens on loopback and gives every request the same answer, whatever was asked.</summary>
internal sealed class RogueService : IDisposable
{
    /// <summary>
    /// Gives no length, so the client can tell the end of the body only by the connection closing.
    /// </summary>
    public const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n";

    /// <summary>
    /// Port 0 lets the system pick a free port, which Address reports once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    /// <param name="megabytes">Blanks to send after the answer.</param>
    /// <param name="hangs">Keeps the connection open afterwards.</param>
    public RogueService(string answer, int megabytes = 0, bool hangs = false)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        });

        async Task Serve(TcpClient accepted)
        {
            using TcpClient client = accepted;
            NetworkStream stream = client.GetStream();
            await stream.ReadAtLeastAsync(new byte[4096], 1);
            await stream.WriteAsync(Encoding.UTF8.GetBytes(answer));
            byte[] megabyte = Encoding.ASCII.GetBytes(new string(' ', megabytes > 0 ? 1 << 20 : 0));
            for (int sent = 0; sent < megabytes; sent++)
                await stream.WriteAsync(megabyte);
            // An endless delay keeps the client undisposed until Dispose cancels the token.
            await Task.Delay(hangs ? Timeout.Infinite : 0, closing.Token);
        }
    }

    public string Address { get; }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }
}

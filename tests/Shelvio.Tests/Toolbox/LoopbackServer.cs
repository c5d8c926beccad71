/*
 * Answers HTTP requests on the loopback address from a background task, one connection at a time,
 * until Dispose stops the listener and the pending accept fails.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Shelvio.Tests.Toolbox;

/// <summary>A web server on this machine that gives one answer to every request.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Url then reads from the started listener.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="status">Null to hang up without answering.</param>
    public LoopbackServer(HttpStatusCode? status, byte[] body)
    {
        listener.Start();
        Task.Run(() => Serve(status, body));
    }

    public string Url => $"http://{listener.LocalEndpoint}/picture.png";

    public void Dispose() => listener.Dispose();

    private async Task Serve(HttpStatusCode? status, byte[] body)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            // Headers end at the first empty line; a request body is not read.
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;
            // Going round the loop disposes the client, which closes the connection unanswered.
            if (status is null)
                continue;

            var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {(int)status} {status}\r\nContent-Length: {body.Length}\r\n\r\n");
            await client.GetStream().WriteAsync((byte[])[.. head, .. body]);
        }
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace KnurlPilot.Tests;

/// <summary>A web server on this machine that keeps the requests it gets and gives each the same answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>Null leaves every request hanging.</summary>
    public (int Status, string Body)? Answer { get; set; } = (200, """{"success":true}""");

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose()
    {
        _listener.Dispose();
        _clients.ToList().ForEach(client => client.Dispose());
    }

    private async Task Serve()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            _clients.Add(client);
            _ = Task.Run(() => Reply(client));
        }
    }

    private async Task Reply(TcpClient client)
    {
        // One character to a byte, so that the body can be read by its length.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var line = await reader.ReadLineAsync();
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers["Content-Length"])];
        await reader.ReadBlockAsync(body);
        Requests.Enqueue(new Request(line!, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
        if (Answer is var (status, text))
        {
            var response = $"HTTP/1.1 {status} Status\r\nContent-Length: {text.Length}\r\nConnection: close\r\n\r\n{text}";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(response));
            client.Dispose();
        }
    }

    /// <summary>A request as it came over the wire.</summary>
    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
}

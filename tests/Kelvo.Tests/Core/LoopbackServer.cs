using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zarvo.Kelvo.Tests;

/// <summary>A real HTTP server on this machine that answers each request with the status that its path names, as in "/404".</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<TcpClient> _clients = [];

    public LoopbackServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
    }

    public string Url { get; }

    /// <summary>The last request as it came over the wire.</summary>
    public string LastRequest { get; private set; } = "";

    /// <summary>Answers a request that has arrived, if there is one. The path "/silent" never gets an answer.</summary>
    public void Poll()
    {
        if (!_listener.Pending())
            return;

        var client = _listener.AcceptTcpClient();
        _clients.Add(client);
        var reader = new StreamReader(client.GetStream());
        var head = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        var body = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length", StringComparison.Ordinal))?[15..] ?? "0")];
        if (body.Length > 0)
            reader.ReadBlock(body);
        LastRequest = string.Join('\n', [.. head, new string(body)]);

        if (int.TryParse(head[0].Split(' ', '?')[1][1..], out var status))
            client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: 4\r\n\r\nbody"));
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        _listener.Dispose();
    }
}

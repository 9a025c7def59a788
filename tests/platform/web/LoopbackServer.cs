using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zorbit.Tests;

/// <summary>A web server on this machine that gives every request the same answer and notes what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    // A proxy named in the environment would otherwise be asked for the loopback address too.
    static LoopbackServer() => HttpClient.DefaultProxy = new WebProxy();

    public LoopbackServer(string body = "")
    {
        Body = body;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    public string Body { get; set; }

    public int Status { get; set; } = 200;

    /// <summary>Set to promise more bytes than are sent.</summary>
    public int MissingBytes { get; set; }

    /// <summary>Set to leave requests hanging until the client gives up.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Where the next requests are sent on to, and how many of them.</summary>
    public (string Location, int Times)? Redirect { get; set; }

    private TaskCompletionSource? held;

    /// <summary>Keeps each answer back until <see cref="Release"/>, as a slow service does.</summary>
    public void Hold() => held = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Release() => held?.TrySetResult();

    /// <summary>The head of each request, from its first line to its last header.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var connection = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(connection.GetStream());
            var head = new StringBuilder();
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head.AppendLine(line);
            Requests.Enqueue(head.ToString());

            if (held is { } gate)
                await gate.Task;
            string answer = Redirect is (string location, > 0 and int times) ? SendOn(location, times) : Answer();
            if (IsSilent)
                await reader.ReadToEndAsync();
            else
                await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        }
    }

    private string Answer()
    {
        int length = Encoding.UTF8.GetByteCount(Body) + MissingBytes;
        return $"HTTP/1.1 {Status} Answer\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n{Body}";
    }

    private string SendOn(string location, int times)
    {
        Redirect = (location, times - 1);
        return $"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
    }
}

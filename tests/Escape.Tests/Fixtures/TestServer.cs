/*
 * Speaks HTTP over raw sockets, so a test can get silence, a cut-off body or a dropped connection
 * as well as a normal reply. The constructor starts a thread that accepts connections and hands
 * each to a pool worker, which reads the request head, notes the path, looks up its route and
 * answers. Tests add routes and read the noted paths from their own thread, hence the concurrent
 * collections. Disposing wakes the workers that hold a connection open.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Escape.Tests.Fixtures;

/// <summary>How the test server answers one path.</summary>
public enum Answer
{
    /// <summary>Status line, headers and the whole body at once.</summary>
    Whole,
    /// <summary>Accepts the request and says nothing until the server stops.</summary>
    Silent,
    /// <summary>Headers and half the body, then nothing until the server stops.</summary>
    HalfBody,
    /// <summary>Reads the request and closes the connection without a word.</summary>
    HangUp,
}

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 and a free port, answering GET requests by path from a table, one connection
/// per request. Notes every path asked for. Everything stops when it is disposed.
/// </summary>
public sealed class TestServer : IDisposable
{
    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Keyed by the exact request target, case and query string included: a route for "/a" does not
    /// answer "/a?x=1". Serving a path again replaces its answer.
    /// </summary>
    private readonly ConcurrentDictionary<string, (int Status, string Type, byte[] Body, Answer How)> _routes = new();
    private readonly ConcurrentBag<TcpClient> _clients = new();
    private readonly Thread _acceptor;

    public TestServer()
    {
        // Port 0 lets the system pick a free port, so the real number can be read only after
        // Start.
        _listener = new TcpListener(IPAddress.Loopback, 0);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _acceptor = new Thread(AcceptLoop) { IsBackground = true, Name = "test http server" };
        _acceptor.Start();
    }

    public int Port { get; }
    public string Address => $"http://127.0.0.1:{Port}";
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>
    /// True even for paths that got a 404 or no answer, since the path is noted before its route is
    /// looked up.
    /// </summary>
    public bool WasAsked(string path) => Requests.Contains(path);

    public void Serve(string path, byte[] body, string type = "application/octet-stream", int status = 200, Answer how = Answer.Whole) =>
        _routes[path] = (status, type, body, how);

    public void Serve(string path, string text, string type = "text/xml; charset=utf-8", int status = 200, Answer how = Answer.Whole) =>
        Serve(path, Encoding.UTF8.GetBytes(text), type, status, how);

    /// <summary>A port on which nothing listens: connections are refused.</summary>
    public static int ClosedPort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        var port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    private void AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            // This call blocks, so the loop's condition alone could not end the thread; stopping
            // the listener makes it throw, which is the way out.
            try { client = _listener.AcceptTcpClient(); }
            catch (SocketException) { return; }
            catch (ObjectDisposedException) { return; }
            _clients.Add(client);
            ThreadPool.QueueUserWorkItem(_ => Handle(client));
        }
    }

    private void Handle(TcpClient client)
    {
        try
        {
            using (client)
            {
                // A client that connects but sends no full head makes the read fail after ten
                // seconds, and the IOException catch below ends the worker.
                client.ReceiveTimeout = 10_000;
                var stream = client.GetStream();
                var path = ReadRequestPath(stream);
                if (path is null) return;
                Requests.Enqueue(path);
                if (!_routes.TryGetValue(path, out var route)) route = (404, "text/plain", Encoding.UTF8.GetBytes("not here"), Answer.Whole);
                if (route.How == Answer.Silent) { _stop.Token.WaitHandle.WaitOne(TimeSpan.FromSeconds(60)); return; }
                if (route.How == Answer.HangUp) return;

                // The length is always that of the full body, so with HalfBody a client told 1000
                // bytes gets 500 and keeps waiting.
                var head = $"HTTP/1.1 {route.Status} {(route.Status == 200 ? "OK" : "Error")}\r\n" +
                           $"Content-Type: {route.Type}\r\nContent-Length: {route.Body.Length}\r\nConnection: close\r\n\r\n";
                stream.Write(Encoding.ASCII.GetBytes(head));
                if (route.How == Answer.HalfBody)
                {
                    stream.Write(route.Body, 0, route.Body.Length / 2);
                    stream.Flush();
                    _stop.Token.WaitHandle.WaitOne(TimeSpan.FromSeconds(60));
                    return;
                }
                stream.Write(route.Body);
                stream.Flush();
            }
        }
        catch (IOException) { }
        catch (SocketException) { }
        catch (ObjectDisposedException) { }
    }

    private static string? ReadRequestPath(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        // Reads byte by byte up to the blank line that ends the head, or to 16 KB; a client that
        // closes earlier yields null.
        while (head.Length < 16 * 1024 && !head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (stream.Read(one, 0, 1) == 0) return null;
            head.Append((char)one[0]);
        }
        var requestLine = head.ToString().Split("\r\n")[0].Split(' ');
        return requestLine.Length >= 2 && requestLine[0] == "GET" ? requestLine[1] : null;
    }

    public void Dispose()
    {
        // Cancelling first releases the workers waiting in Silent and HalfBody; stopping the
        // listener then ends the accept loop, so the join can finish.
        _stop.Cancel();
        _listener.Stop();
        foreach (var c in _clients) { try { c.Close(); } catch (ObjectDisposedException) { } }
        _acceptor.Join(TimeSpan.FromSeconds(5));
    }
}

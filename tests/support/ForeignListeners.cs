/*
 * Opens loopback sockets that record what callers send, for tests that need a stranger on a port.
 * Each constructor starts a loop in the background, which ends quietly when Dispose closes the
 * socket under it. The loops write while a test reads, so both sides lock the record and Received
 * returns a copy.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LastIsle.Tests;

/// <summary>
/// Another program on a TCP port of ours. It keeps all it is sent, and answers each connection once, if at all.
/// </summary>
sealed class ForeignTcpListener : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    /// <summary>
    /// Shared by all connections, so the bytes of two that are open together may be interleaved.
    /// </summary>
    readonly MemoryStream received = new();
    readonly byte[]? answer;

    public ForeignTcpListener(string? answer)
    {
        this.answer = answer == null ? null : Encoding.ASCII.GetBytes(answer);
        // Starting comes first: it binds the real port, and accepting on a listener not yet
        // started would throw an exception that Accept does not catch.
        listener.Start();
        _ = Accept();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Received
    {
        get
        {
            lock (received)
                return Encoding.UTF8.GetString(received.ToArray());
        }
    }

    public void Dispose() => listener.Stop();

    async Task Accept()
    {
        try
        {
            // Serve is not awaited, so a caller that stays connected does not keep the next one
            // waiting.
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        }
        catch (Exception ended) when (ended is SocketException or ObjectDisposedException)
        {
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        var (stream, buffer, answered) = (client.GetStream(), new byte[4096], false);
        try
        {
            for (int read; (read = await stream.ReadAsync(buffer)) > 0;)
            {
                lock (received)
                    received.Write(buffer, 0, read);
                // The answer follows the first bytes read, whatever they are. A request of 6000
                // bytes needs at least two reads of this buffer, and is answered after the first.
                if (answer != null && !answered)
                    await stream.WriteAsync(answer);
                answered = true;
            }
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>Another program on a UDP port of ours, which keeps what it is sent and answers nothing.</summary>
sealed class ForeignUdpSocket : IDisposable
{
    readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, port: 0));
    readonly List<byte[]> received = [];

    /// <summary>
    /// The field initializer has already bound the socket, so Port is known and datagrams can queue
    /// before the first receive.
    /// </summary>
    public ForeignUdpSocket() => _ = Listen();

    public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

    public IReadOnlyList<byte[]> Received
    {
        get
        {
            lock (received)
                return [.. received];
        }
    }

    public void Dispose() => socket.Dispose();

    async Task Listen()
    {
        try
        {
            while (true)
            {
                var datagram = await socket.ReceiveAsync();
                // One entry for each datagram, so a test can judge each by itself.
                lock (received)
                    received.Add(datagram.Buffer);
            }
        }
        catch (Exception ended) when (ended is SocketException or ObjectDisposedException)
        {
        }
    }
}

using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace LastIsle.Playtest.Network;

/// <summary>Stands between clients and a UDP server on this machine, and delays and loses datagrams in both directions.</summary>
public sealed class UdpProxy : IDisposable
{
    const int LargestDatagram = 2048, IdleMicroseconds = 1000;

    readonly IPEndPoint server;
    readonly TimeSpan delay;
    readonly float loss;
    readonly Dice dice;
    readonly Socket front = Bind();

    /// <summary>Each client gets a socket of its own towards the server, which tells clients apart by their ports.</summary>
    readonly Dictionary<EndPoint, Socket> backs = [];
    readonly Dictionary<Socket, EndPoint> clients = [];
    readonly Queue<(TimeSpan Due, Socket From, EndPoint To, byte[] Datagram)> travelling = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly byte[] buffer = new byte[LargestDatagram];
    readonly Thread thread;
    volatile bool stopping;

    /// <param name="delayMilliseconds">Added in each direction.</param>
    /// <param name="lossPercent">Of the datagrams in each direction.</param>
    public UdpProxy(int serverPort, int delayMilliseconds, float lossPercent, int seed = 1)
    {
        server = new IPEndPoint(IPAddress.Loopback, serverPort);
        (delay, loss, dice) = (TimeSpan.FromMilliseconds(delayMilliseconds), lossPercent / 100, new Dice(seed));
        thread = new Thread(Run) { Name = "udp proxy", IsBackground = true };
        thread.Start();
    }

    /// <summary>The port on loopback that clients connect to.</summary>
    public int Port => ((IPEndPoint)front.LocalEndPoint!).Port;

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        foreach (var socket in clients.Keys.Append(front))
            socket.Dispose();
    }

    static Socket Bind()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    void Run()
    {
        while (!stopping)
        {
            List<Socket> readable = [front, .. clients.Keys];
            Socket.Select(readable, null, null, IdleMicroseconds);
            readable.ForEach(Take);
            while (travelling.TryPeek(out var next) && next.Due <= clock.Elapsed)
                next.From.SendTo(travelling.Dequeue().Datagram, next.To);
        }
    }

    void Take(Socket socket)
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        int length;
        try
        {
            length = socket.ReceiveFrom(buffer, ref sender);
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.ConnectionReset)
        {
            // Windows reports here that an earlier datagram found its port closed.
            return;
        }
        if (loss > 0 && dice.Chance(loss))
            return;
        var (from, to) = socket == front ? (BackOf(sender), server) : (front, clients[socket]);
        travelling.Enqueue((clock.Elapsed + delay, from, to, buffer[..length]));
    }

    Socket BackOf(EndPoint client)
    {
        if (!backs.TryGetValue(client, out var back))
            clients[backs[client] = back = Bind()] = client;
        return back;
    }
}

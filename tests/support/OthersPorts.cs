using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using LastIsle.Protocol;
using LastIsle.Server;
using LiteNetLib;

namespace LastIsle.Tests;

/// <summary>
/// The accounts port of this user's other game, as a busy machine may show it: it proves itself with the user's secret,
/// as a built-in server does, and hands every other request on to a real account service. It can be told to prove itself
/// late, or to stop proving and leave each proof unanswered or hang up on it.
/// </summary>
sealed partial class OthersAccountsPort : IDisposable
{
    const int ReadBytes = 4096;

    readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    readonly CancellationTokenSource closing = new();
    readonly OwnerSecret secret;
    readonly Uri service;
    int proofsAsked;

    public OthersAccountsPort(OwnerSecret secret, Uri service)
    {
        (this.secret, this.service) = (secret, service);
        listener.Start();
        _ = Accept();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public bool Proves { get; set; } = true;

    /// <summary>How long it takes over each proof.</summary>
    public TimeSpan ProofDelay { get; set; }

    /// <summary>Whether a proof that it does not answer is hung up on at once, rather than left waiting.</summary>
    public bool HangsUp { get; set; }

    public int ProofsAsked => Volatile.Read(ref proofsAsked);

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
        closing.Dispose();
    }

    [GeneratedRegex("\"challenge\":\"([^\"]+)\"")]
    private static partial Regex Challenge();

    async Task Accept()
    {
        try
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
        catch (Exception ended) when (ended is SocketException or ObjectDisposedException or OperationCanceledException)
        {
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var heard = new StringBuilder();
        var buffer = new byte[ReadBytes];
        try
        {
            while (!heard.ToString().Contains("\r\n"))
                heard.Append(Encoding.ASCII.GetString(buffer, 0, await Read(stream, buffer)));
            if (heard.ToString().Contains($"/{AccountRoutes.ProveOwner} "))
                await Prove(stream, heard, buffer);
            else
                await HandOn(stream, Encoding.ASCII.GetBytes(heard.ToString()));
        }
        catch (Exception ended) when (ended is IOException or SocketException or OperationCanceledException
            or ObjectDisposedException)
        {
        }
    }

    async Task Prove(NetworkStream stream, StringBuilder heard, byte[] buffer)
    {
        Interlocked.Increment(ref proofsAsked);
        if (!Proves)
        {
            if (!HangsUp)
                await Task.Delay(Timeout.Infinite, closing.Token);
            return;
        }
        await Task.Delay(ProofDelay, closing.Token);
        Match challenge;
        while (!(challenge = Challenge().Match(heard.ToString())).Success)
            heard.Append(Encoding.ASCII.GetString(buffer, 0, await Read(stream, buffer)));
        byte[] answer = secret.Answer(OwnerSecret.Accounts, Port, Convert.FromBase64String(challenge.Groups[1].Value));
        string json = JsonSerializer.Serialize(new OwnerProof(answer), JsonSerializerOptions.Web);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {json.Length}\r\n"
            + $"Connection: close\r\n\r\n{json}"), closing.Token);
    }

    async Task HandOn(NetworkStream stream, byte[] begun)
    {
        using var upstream = new TcpClient();
        await upstream.ConnectAsync(service.Host, service.Port, closing.Token);
        var onward = upstream.GetStream();
        await onward.WriteAsync(begun, closing.Token);
        await Task.WhenAny(stream.CopyToAsync(onward, closing.Token), onward.CopyToAsync(stream, closing.Token));
    }

    async Task<int> Read(NetworkStream stream, byte[] buffer)
    {
        int read = await stream.ReadAsync(buffer, closing.Token);
        return read > 0 ? read : throw new IOException("The caller hung up.");
    }
}

/// <summary>
/// The rooms port of this user's other game: it proves itself with the user's secret, as a built-in relay does, until it
/// is told to stop, and then answers nothing.
/// </summary>
sealed class OthersRelayPort : IDisposable
{
    readonly NetManager manager;
    readonly OwnerSecret secret;
    int proofsAsked;

    public OthersRelayPort(OwnerSecret secret)
    {
        this.secret = secret;
        var events = new EventBasedNetListener();
        events.NetworkReceiveUnconnectedEvent += (asker, packet, _) => Answer(asker, packet.Payload.ToArray());
        manager = new NetManager(events) { UnconnectedMessagesEnabled = true, UnsyncedEvents = true, IPv6Enabled = false };
        manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, port: 0);
    }

    public int Port => manager.LocalPort;

    public bool Proves { get; set; } = true;

    public int ProofsAsked => Volatile.Read(ref proofsAsked);

    public void Dispose() => manager.Stop();

    void Answer(IPEndPoint asker, byte[] question)
    {
        if (!question.AsSpan().StartsWith(Udp.ProofQuestion))
            return;
        Interlocked.Increment(ref proofsAsked);
        if (Proves)
            manager.SendUnconnectedMessage(
                [.. Udp.ProofAnswer, .. secret.Answer(OwnerSecret.Rooms, Port, question.AsSpan(Udp.ProofQuestion.Length))],
                asker);
    }
}

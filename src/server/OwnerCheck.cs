using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json;
using LastIsle.Protocol;
using LiteNetLib;

namespace LastIsle.Server;

/// <summary>Asks the server on a port to prove that it is this user's built-in one, before anything else goes to it.</summary>
static class OwnerCheck
{
    const int AnswerBytes = 4096;
    const int RelayTries = 3;

    /// <summary>
    /// An own server answers in a fraction of a second, but on a busy machine its first answer can take more than one;
    /// only a silent stranger costs the whole wait.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    static readonly TimeSpan RelayTry = Patience / RelayTries;

    public static bool IsOwnAccounts(OwnerSecret secret, Uri service)
    {
        byte[] challenge = OwnerSecret.NewChallenge();
        try
        {
            var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false };
            using var http = new HttpClient(handler) { Timeout = Patience, MaxResponseContentBufferSize = AnswerBytes };
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(service, AccountRoutes.ProveOwner))
            {
                Content = JsonContent.Create(new OwnerChallenge(challenge)),
            };
            using var response = http.Send(request);
            if (!response.IsSuccessStatusCode)
                return false;
            var proof = JsonSerializer.Deserialize<OwnerProof>(response.Content.ReadAsStream(), JsonSerializerOptions.Web);
            return proof?.Answer is { } answer && secret.IsAnswer(OwnerSecret.Accounts, service.Port, challenge, answer);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or JsonException
            or IOException or NotSupportedException)
        {
            return false;
        }
    }

    public static bool IsOwnRelay(OwnerSecret secret, IPEndPoint relay)
    {
        byte[] challenge = OwnerSecret.NewChallenge();
        using var proven = new ManualResetEventSlim();
        var events = new EventBasedNetListener();
        events.NetworkReceiveUnconnectedEvent += (_, packet, _) =>
        {
            var answer = packet.Payload.Span;
            if (answer.StartsWith(Udp.ProofAnswer)
                && secret.IsAnswer(OwnerSecret.Rooms, relay.Port, challenge, answer[Udp.ProofAnswer.Length..]))
                proven.Set();
        };
        var manager = new NetManager(events)
        {
            UnconnectedMessagesEnabled = true,
            UnsyncedEvents = true,
            IPv6Enabled = relay.AddressFamily == AddressFamily.InterNetworkV6,
        };
        if (!manager.Start())
            return false;
        try
        {
            byte[] question = [.. Udp.ProofQuestion, .. challenge];
            for (int i = 0; i < RelayTries && !proven.IsSet; i++)
            {
                manager.SendUnconnectedMessage(question, relay);
                proven.Wait(RelayTry);
            }
            return proven.IsSet;
        }
        finally
        {
            manager.Stop();
        }
    }
}

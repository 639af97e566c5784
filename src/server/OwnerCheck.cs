using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json;
using LastIsle.Protocol;
using LiteNetLib;

namespace LastIsle.Server;

/// <summary>What the server on a port made of the proof asked of it.</summary>
enum Proof
{
    Given,

    /// <summary>It answered, but not as this user's game would, or hung up.</summary>
    Refused,

    /// <summary>No answer came in time.</summary>
    Silent,
}

/// <summary>Asks the server on a port to prove that it is this user's built-in one, before anything else goes to it.</summary>
static class OwnerCheck
{
    const int AnswerBytes = 4096;
    const int RelayTries = 3;

    public static Proof AskAccounts(OwnerSecret secret, Uri service, TimeSpan patience)
    {
        byte[] challenge = OwnerSecret.NewChallenge();
        try
        {
            var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false };
            using var http = new HttpClient(handler) { Timeout = patience, MaxResponseContentBufferSize = AnswerBytes };
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(service, AccountRoutes.ProveOwner))
            {
                Content = JsonContent.Create(new OwnerChallenge(challenge)),
            };
            using var response = http.Send(request);
            if (!response.IsSuccessStatusCode)
                return Proof.Refused;
            var proof = JsonSerializer.Deserialize<OwnerProof>(response.Content.ReadAsStream(), JsonSerializerOptions.Web);
            return proof?.Answer is { } answer && secret.IsAnswer(OwnerSecret.Accounts, service.Port, challenge, answer)
                ? Proof.Given
                : Proof.Refused;
        }
        catch (OperationCanceledException)
        {
            return Proof.Silent;
        }
        catch (Exception failure) when (failure is HttpRequestException or JsonException or IOException
            or NotSupportedException)
        {
            return Proof.Refused;
        }
    }

    /// <returns>Given or Silent: a stranger's wrong answer over UDP is not told from none.</returns>
    public static Proof AskRelay(OwnerSecret secret, IPEndPoint relay, TimeSpan patience)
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
            return Proof.Silent;
        try
        {
            byte[] question = [.. Udp.ProofQuestion, .. challenge];
            for (int i = 0; i < RelayTries && !proven.IsSet; i++)
            {
                manager.SendUnconnectedMessage(question, relay);
                proven.Wait(patience / RelayTries);
            }
            return proven.IsSet ? Proof.Given : Proof.Silent;
        }
        finally
        {
            manager.Stop();
        }
    }
}

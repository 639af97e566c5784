using System.Net.Http.Json;
using System.Text.Json;
using LastIsle.Protocol;

namespace LastIsle.Server;

/// <summary>Asks the server on a port to prove that it is this user's built-in one, before anything else goes to it.</summary>
static class OwnerCheck
{
    const int AnswerBytes = 4096;

    /// <summary>An own server answers at once; a stranger's silence must not keep the player waiting long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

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
}

using System.Net;
using LastIsle.Server.Accounts;

namespace LastIsle.Tests;

/// <summary>The real account service on a free port, with its database in a folder that goes with it.</summary>
sealed class TestAccounts : IDisposable
{
    readonly AccountServer server;

    public TestAccounts(Func<AccountServerOptions, AccountServerOptions>? adjust = null)
    {
        var options =
            new AccountServerOptions(Folder, IPAddress.Loopback, Port: 0, Warn: Assert.Fail) { AttemptsPerMinute = 1000 };
        server = AccountServer.Start(adjust?.Invoke(options) ?? options);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("accounts").FullName;

    /// <summary>For <see cref="WorldOptions.AccountService"/>.</summary>
    public Uri Address() => server.Address;

    /// <summary>Steps a world until its requests, and those that their callbacks make, have been answered.</summary>
    public static void AwaitAnswers(World world)
    {
        while (world.Accounts.IsBusy)
        {
            world.Accounts.InFlight.Wait();
            world.RunFrames();
        }
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

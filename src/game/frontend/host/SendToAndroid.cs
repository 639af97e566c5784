namespace LastIsle.Game.Frontend;

/// <summary>The bridge to the shell around the game. In a world without a host it only logs.</summary>
public sealed class SendToAndroid : HostEvents
{
    public const string ItemMethod = "VornaSendToAndroidWithItemInfo";
    public const string StatisticMethod = "VornaSendToAndroidWithStatisticInfo";
    public const string StringMethod = "VornaSendToAndroidWithStringInfo";

    /// <summary>The event that asks the host for the play mode.</summary>
    public const int PlayModeRequest = 59;

    public readonly int MissionFailScene = 7;
    public readonly int EscapeBtn = 23;
    public readonly int MoreBtn = 25;

    readonly World world = World.Current;

    public static SendToAndroid Instance => World.Current.Shared<SendToAndroid>();

    public void SendToAndroidWithItemInfo(int item)
    {
        world.Log.Info($"Call Android : {item}");
        world.Options.Host?.Call(world, ItemMethod, item);
    }

    public void SendToAndroidWithStatisticInfo(int kill, int headshoots)
    {
        world.Log.Info($"Call Android : {kill}{headshoots}");
        world.Options.Host?.Call(world, StatisticMethod, kill, headshoots);
    }

    public void SendToAndroidWithStringInfo(string urlstr) => world.Options.Host?.Call(world, StringMethod, urlstr);
}

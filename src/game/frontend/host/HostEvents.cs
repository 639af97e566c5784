namespace LastIsle.Game.Frontend;

/// <summary>The numbers of the events that every kind of host knows.</summary>
public abstract class HostEvents
{
    public readonly int MenuScene = 0;
    public readonly int OptionScene = 1;
    public readonly int ShopScene = 2;
    public readonly int UpgradeScene = 3;
    public readonly int SelectLevelScene = 4;
    public readonly int GameScene = 5;
    public readonly int PauseScene = 6;
    public readonly int MissionCompleteScene = 8;
    public readonly int BattleModeBtn = 9;
    public readonly int MissionModeBtn = 10;
    public readonly int SurvivalModeBtn = 11;
    public readonly int PauseBtn = 12;
    public readonly int ResumeBtn = 13;
    public readonly int BackBtn = 14;
    public readonly int RestartBtn = 15;
    public readonly int Buy1 = 16;
    public readonly int Buy2 = 17;
    public readonly int Buy3 = 18;
    public readonly int Buy4 = 19;
    public readonly int RankBtn = 20;
    public readonly int FreeCoinBtn = 21;
    public readonly int DoubleCoinBtn = 22;
}

/// <summary>The event numbers of a second kind of host, which the game does not talk to yet.</summary>
public sealed class IOS : HostEvents
{
    public readonly int MaxDiamondMSG = 25;

    public static IOS Instance => World.Current.Shared<IOS>();
}

/// <summary>The place for a host's own kit. No host needs one.</summary>
public sealed class SDK;

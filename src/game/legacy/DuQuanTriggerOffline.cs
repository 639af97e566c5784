namespace LastIsle.Game.Legacy;

/// <summary>The legacy soldier's poison trigger in the solo match.</summary>
public sealed class DuQuanTriggerOffline : LegacyPoisonTrigger
{
    public static DuQuanTriggerOffline? Instance => World.Current.Singleton<DuQuanTriggerOffline>();

    protected override void OnCreate() => World.SetSingleton(this);
}

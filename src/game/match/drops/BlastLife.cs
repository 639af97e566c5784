namespace LastIsle.Game.Match;

/// <summary>Keeps a blast deadly for a moment only, and takes it away once the smoke has cleared.</summary>
public sealed class BlastLife : Component
{
    const float DeadlySeconds = 0.3f, Seconds = 5;

    float age;

    protected override void OnUpdate()
    {
        age += Time.Delta;
        Require<Collider>().Enabled = age < DeadlySeconds;
        if (age >= Seconds && Require<NetView>().IsMine)
            Rooms.Destroy(Object);
    }
}

namespace LastIsle.Game.Player;

/// <summary>Answers the soldier's animation events that do nothing but sound.</summary>
public sealed class MoveSounds : Component
{
    public required AudioClip Leap, Whoosh, Draw;

    public void LeapSound() => Require<AudioSource>().PlayOnce(Leap);

    public void WhooshSound() => Require<AudioSource>().PlayOnce(Whoosh);

    public void DrawSound() => Require<AudioSource>().PlayOnce(Draw);
}

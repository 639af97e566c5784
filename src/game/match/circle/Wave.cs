namespace LastIsle.Game.Match;

/// <summary>One of the four waves in which the online circle shrinks onto the next safe zone.</summary>
public sealed class Wave(float localScale, int firstPos, int endPos)
{
    /// <summary>The circle's scale at the wave's end.</summary>
    public readonly float localScale = localScale;

    /// <summary>The range of <see cref="DuQuanTrigger.pos"/> from which the safe zone is drawn.</summary>
    public readonly int firstPos = firstPos, endPos = endPos;

    /// <summary>The wave waits this many quiet seconds, and until at most this many are alive.</summary>
    public int Time, Alive;
    public float ScaleTime = 60;

    /// <summary>Scale lost and distance moved per second; 0 until the safe zone is known.</summary>
    public float Speed, MoveSpeed;
    public Vector3 Centre;

    public void SetRates(Transform circle, Vector3 safeZone)
    {
        Speed = (circle.LocalScale.X - localScale) / ScaleTime;
        MoveSpeed = Vector3.Distance(circle.Position, safeZone) / ScaleTime;
    }
}

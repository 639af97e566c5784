using System.Runtime.CompilerServices;

namespace LastIsle.Platform.Animation;

/// <summary>What a state plays: a clip, or several that parameters choose among and blend, all in step with each other.</summary>
public abstract class Motion
{
    /// <summary>Every clip that it can play.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    internal abstract void Mix(float[] values, float weight, ref ClipMix mix);
}

/// <summary>The clips that a motion plays at one moment, with weights that add up to 1.</summary>
struct ClipMix
{
    const int Capacity = 8;
    const float Negligible = 1e-4f;

    Shares shares;

    public int Count { get; private set; }

    /// <summary>Turns per second.</summary>
    public float Pace { get; private set; }

    public readonly Clip Heaviest
    {
        get
        {
            int heaviest = 0;
            for (int i = 1; i < Count; i++)
                heaviest = shares[i].Weight > shares[heaviest].Weight ? i : heaviest;
            return shares[heaviest].Clip;
        }
    }

    public readonly (Clip Clip, float Weight) this[int index] => shares[index];

    public void Add(Clip clip, float weight)
    {
        if (weight < Negligible)
            return;
        shares[Count++] = (clip, weight);
        Pace += weight / clip.Seconds;
    }

    [InlineArray(Capacity)]
    struct Shares
    {
        (Clip Clip, float Weight) first;
    }
}

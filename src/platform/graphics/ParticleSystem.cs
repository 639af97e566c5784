namespace LastIsle.Platform.Graphics;

/// <summary>
/// Throws particles. Nothing is simulated: the system only remembers when and where it threw, and works out each
/// particle from its number and age when a view asks. So it is nearly free while unseen, and never touches the world's dice.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    readonly List<Throw> throws = [];
    float streamBegan, streamEnded = float.NegativeInfinity;
    int seed, trailed;
    Vector3 trailEnd;

    public required ParticleStyle Style { get; init; }

    /// <summary>Whether it plays by itself whenever it is switched on.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether it still streams, or any of its particles may be alive.</summary>
    public bool IsPlaying =>
        Time.Now - streamEnded < Style.Life.Max || (throws.Count > 0 && Time.Now - throws[^1].Time < Style.Life.Max);

    bool IsStreaming => float.IsPositiveInfinity(streamEnded);

    /// <summary>Throws the style's burst, and starts its stream if it has one.</summary>
    public void Play()
    {
        Emit(Style.Burst);
        if (Style.Rate <= 0 || IsStreaming || !IsRunning)
            return;
        (streamBegan, streamEnded, trailed, seed) = (Time.Now, float.PositiveInfinity, 0, World.Graphics.NextParticleSeed());
        if (!Style.FollowsObject)
            World.Graphics.AddPending(this);
    }

    /// <summary>Ends the stream; particles in the air live on.</summary>
    public void Stop() => streamEnded = MathF.Min(streamEnded, Time.Now);

    /// <summary>Throws some particles from where the object stands at the end of this frame.</summary>
    public void Emit(int count = 1)
    {
        if (count <= 0 || !IsRunning)
            return;
        Remember(new Throw(Time.Now, count, World.Graphics.NextParticleSeed()));
        World.Graphics.AddPending(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        throws.Clear();
        streamEnded = float.NegativeInfinity;
    }

    /// <summary>
    /// Notes the object's pose for this frame's throws: pooled effects are often placed after they are switched on.
    /// </summary>
    /// <returns>Whether it leaves a trail, and so needs the next frame too.</returns>
    internal bool Settle()
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        for (int i = throws.Count - 1; i >= 0 && !throws[i].IsPlaced; i--)
            throws[i] = throws[i] with { From = position, To = position, Rotation = rotation, IsPlaced = true };
        if (!IsStreaming || Style.FollowsObject)
            return false;

        int due = (int)((Time.Now - streamBegan) * Style.Rate) + 1 - trailed;
        if (due > 0)
        {
            var from = trailed == 0 ? position : trailEnd;
            Remember(new Throw(Time.Now, due, World.Graphics.NextParticleSeed(), from, position, rotation, IsPlaced: true));
            (trailed, trailEnd) = (trailed + due, position);
        }
        return true;
    }

    void Remember(Throw added)
    {
        int spent = 0;
        while (spent < throws.Count && Time.Now - throws[spent].Time > Style.Life.Max)
            spent++;
        throws.RemoveRange(0, spent);
        throws.Add(added);
    }

    /// <summary>Particles thrown in one frame, spread along the way that the object went.</summary>
    readonly record struct Throw(
        float Time, int Count, int Seed,
        Vector3 From = default, Vector3 To = default, Quaternion Rotation = default, bool IsPlaced = false);
}

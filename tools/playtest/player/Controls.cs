namespace LastIsle.Playtest.Player;

/// <summary>The scripted player's only way into the game. Whatever is not asked for again in a frame is let go.</summary>
sealed class Controls(World world)
{
    const float FastestTurn = 18, TurnShare = 0.3f;
    const float SecondsBetweenTaps = 0.3f;

    /// <summary>A soldier sprints only straight ahead, so a smaller angle than this is not steered for.</summary>
    const float StraightAhead = 4;

    readonly Dictionary<string, float> lastTaps = [];
    readonly HashSet<string> wanted = [], held = [];
    Vector2 stick;

    public Hands Hands { get; } = new(world);

    /// <summary>Whose view and facing the mouse and the stick are reckoned from.</summary>
    public ISoldierView Soldier { get; set; } = null!;

    public void Hold(string button) => wanted.Add(button);

    public void Tap(string button)
    {
        if (lastTaps.TryGetValue(button, out float last) && world.Time.Now < last + SecondsBetweenTaps)
            return;
        lastTaps[button] = world.Time.Now;
        Hands.Tap(button);
    }

    /// <summary>Pushes the stick: x right, y forward.</summary>
    public void Push(Vector2 deflection) => stick = deflection;

    /// <summary>Pushes the stick so that the soldier goes that way, wherever it faces.</summary>
    public void Move(Vector3 direction, float strength = 1)
    {
        float angle = Maths.AngleDelta(Soldier.Transform.Forward.Yaw, direction.Yaw);
        var (sine, cosine) = MathF.SinCos(MathF.Abs(angle) < StraightAhead ? 0 : angle * Maths.DegreesToRadians);
        Push(new Vector2(sine, cosine) * strength);
    }

    /// <summary>Moves the mouse part of the way to a direction, as a hand does: quickly at first, then ever finer.</summary>
    /// <returns>How many degrees are still to go.</returns>
    public float Look(Vector3 direction)
    {
        var sight = Soldier.Sight.Direction;
        var gap = new Vector2(Maths.AngleDelta(sight.Yaw, direction.Yaw), Pitch(direction) - Pitch(sight));
        var turn = Vector2.Clamp(gap * TurnShare, new(-FastestTurn), new(FastestTurn));
        world.Input.Raw.MoveMouse(turn / Soldier.DegreesPerPixel);
        return gap.Length();
    }

    /// <summary>Ends the frame's decisions.</summary>
    public void Apply()
    {
        Hands.MoveStick(stick);
        foreach (string button in held.Except(wanted))
            Hands.Hold(button, down: false);
        foreach (string button in wanted)
            Hands.Hold(button);
        held.Clear();
        held.UnionWith(wanted);
        wanted.Clear();
        stick = default;
    }

    static float Pitch(Vector3 direction) => MathF.Atan2(-direction.Y, direction.Flat.Length()) * Maths.RadiansToDegrees;
}

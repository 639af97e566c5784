/*
 * Each step brings the poses up to date, gathers the awake bodies, runs the solver over them once,
 * then lets rested ones sleep and delivers the contacts. Both Step and Show begin by adopting the
 * transforms of the bodies and posing them in list order. The awake list is refilled at every step
 * and serves the rest of it. The solver is made when first asked for.
 */
using Jitter2;
using Solver = Jitter2.World;

namespace LastIsle.Platform.Physics;

/// <summary>
/// Steps a world's simulated bodies. The solver is given only those that are awake, and the contacts found for them.
/// </summary>
sealed class Simulation(PhysicsSystem physics)
{
    /// <summary>Parents before children, so that posing a parent never displaces a child that is already posed.</summary>
    readonly List<Body> bodies = [];
    readonly List<Body> awake = [];
    readonly Contacts contacts = new(physics);
    Solver? solver;

    public Solver Solver => solver ??= MakeSolver();

    public void Add(Body body)
    {
        // Searching from the end puts a body after those of equal depth: a depth of 1 added to 0,
        // 1, 2 goes to slot 2.
        int slot = bodies.Count, depth = body.Transform.Depth;
        while (slot > 0 && bodies[slot - 1].Transform.Depth > depth)
            slot--;
        bodies.Insert(slot, body);
    }

    public void Remove(Body body) => bodies.Remove(body);

    public void Show(float blend)
    {
        AdoptTransforms();
        Pose(blend);
    }

    public void Step()
    {
        Show(blend: 1);
        physics.CatchUp();
        FindAwake();
        if (awake.Count == 0)
            return;

        foreach (var body in awake)
            body.BeginStep();
        // BeginStep has run for all of them by now, because Engage looks up the Twin of both ends.
        foreach (var body in awake)
        {
            foreach (var joint in body.Joints)
                joint.Engage();
            contacts.Find(body);
        }
        Solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in awake)
        {
            var from = body.WorldCentre;
            body.EndStep();
            contacts.StopTunnelling(body, body.WorldCentre - from);
        }
        PutRestedToSleep();
        Pose(blend: 1);
        contacts.Deliver();
    }

    public void Dispose() => solver?.Dispose();

    static Solver MakeSolver()
    {
        var made = new Solver { SolveMode = SolveMode.Deterministic, AllowDeactivation = false, SolverIterations = (12, 4) };
        made.NullBody.Friction = 0;
        return made;
    }

    void AdoptTransforms()
    {
        foreach (var body in bodies)
            body.AdoptTransform();
    }

    void Pose(float blend)
    {
        foreach (var body in bodies)
            body.Show(blend);
    }

    void FindAwake()
    {
        // Following a holder can wake a body, so the awake ones are gathered only after this whole
        // loop.
        foreach (var body in bodies)
        {
            Contacts.NoticeChangedSupport(body);
            foreach (var joint in body.Joints)
                joint.FollowHolder(body);
        }
        awake.Clear();
        foreach (var body in bodies)
        {
            if (!body.IsAsleep)
                awake.Add(body);
        }
    }

    void PutRestedToSleep()
    {
        // Every body has its say about its leader before any is put to sleep.
        foreach (var body in awake)
            body.KeepLeaderAwakeIfStirring();
        foreach (var body in awake)
            body.SleepIfRested();
    }
}

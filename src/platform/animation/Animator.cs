namespace LastIsle.Platform.Animation;

/// <summary>Plays a controller on its object. States, events and root motion always run; bones move when it matters.</summary>
public sealed partial class Animator : Component
{
    readonly LayerPlayer[] layers;
    Transform[]? bones;
    BonePose[] rest = [];

    public Animator() : this(AnimatorController.ParametersOnly) { }

    public Animator(AnimatorController controller)
    {
        Controller = controller;
        parameters = [.. controller.Parameters];
        values = [.. parameters.Select(parameter => parameter.Initial)];
        eased = [.. values];
        risings = new byte[values.Length];
        risingsShared = new byte[values.Length];
        layers = [.. controller.Layers.Select(layer => new LayerPlayer(layer))];
    }

    public AnimatorController Controller { get; }

    /// <summary>The playback speed.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether the clips move the object: through its capsule mover while it has one that is on, else freely.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>For a copy whose place comes from its owner: root motion moves nothing, whatever the game has set.</summary>
    public bool SuppressRootMotion { get; set; }

    /// <summary>Whether it is posed only near or in front of the main camera. For what is numerous, such as people.</summary>
    public bool PosesOnlyInView { get; set; }

    /// <summary>A second object that gets the clips' events, after the animator's own.</summary>
    public SceneObject? Listener { get; set; }

    /// <summary>A hash of a state's name that is the same in every process.</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>The state that a layer is in or is fading into.</summary>
    public AnimatorState CurrentState(int layer) => layers[layer].State;

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Maths.Clamp01(weight);

    internal void Advance(in Viewpoint viewpoint)
    {
        float seconds = Time.Delta * Speed;
        foreach (var layer in layers)
            layer.TakeTransition(values);
        SettleParameters(seconds);

        var travel = Vector3.Zero;
        foreach (var layer in layers)
            travel = layer.Advance(seconds, eased, travel);
        SendEvents();
        if (ApplyRootMotion && !SuppressRootMotion && travel != Vector3.Zero)
            Travel(Transform.Rotation * (travel * Transform.Scale));
        if (bones == null || !PosesOnlyInView || viewpoint.Covers(Transform.Position))
            Pose();
    }

    internal void Raise(string method)
    {
        Object.Send(method);
        Listener?.Send(method);
    }

    protected override void OnEnable() => World.Animation.Add(this);

    // The first layer's events are footfalls, and feet that another layer has lifted make none.
    void SendEvents()
    {
        bool carried = false;
        for (int i = layers.Length - 1; i >= 0; i--)
        {
            if (i > 0 || !carried)
                layers[i].SendEvents(this);
            carried |= layers[i].CarriesBody;
        }
    }

    void Travel(Vector3 step)
    {
        if (Get<CapsuleMover>() is { IsRunning: true } mover)
            mover.Move(step);
        else
            Transform.Position += step;
    }

    void Pose()
    {
        if (bones == null)
        {
            bones = Controller.Skeleton.FindUnder(Transform);
            rest = [.. bones.Select(bone => new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
        }
        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        pose.Fill(BonePose.Rest);
        foreach (var layer in layers)
            layer.Apply(pose, eased);
        for (int i = 0; i < bones.Length; i++)
        {
            var local = rest[i].Plus(pose[i]);
            bones[i].SetLocalPose(local.Shift, local.Turn);
            bones[i].LocalScale = local.Scale;
        }
        if (Controller.Skeleton.Anatomy is { } anatomy)
            RunIkPass(bones, anatomy);
    }
}

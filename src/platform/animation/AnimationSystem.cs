namespace LastIsle.Platform.Animation;

/// <summary>Runs the animators.</summary>
public sealed class AnimationSystem(World world)
{
    readonly List<Animator> animators = [];
    readonly HashSet<Animator> listed = [];

    internal void Add(Animator animator)
    {
        if (listed.Add(animator))
            animators.Add(animator);
    }

    // Events may switch animators on and off, so those that stopped drop out as the list is walked.
    internal void Advance()
    {
        var viewpoint = new Viewpoint(world.Graphics.MainCamera);
        int count = animators.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var animator = animators[i];
            if (!animator.IsRunning || animator.IsGone)
            {
                listed.Remove(animator);
                continue;
            }
            animators[kept++] = animator;
            animator.Guarded(static (component, from) => ((Animator)component).Advance(from), viewpoint);
        }
        animators.RemoveRange(kept, count - kept);
    }
}

/// <summary>
/// Where the main camera could see or its player could hit a figure. It depends on the world alone, never on what a window
/// draws, so head colliders and muzzles are in the same places with and without one. With no camera it covers everything.
/// </summary>
readonly struct Viewpoint(Camera? camera)
{
    /// <summary>Figures this near cast shadows into view, and a quick turn finds them before the next step.</summary>
    const float Near = 40;
    const float NormalFieldOfView = 50;

    readonly bool everywhere = camera == null;
    readonly Vector3 position = camera?.Transform.Position ?? default, forward = camera?.Transform.Forward ?? default;
    readonly float range = SkinnedRenderer.DrawDistance * NormalFieldOfView / (camera?.FieldOfView ?? NormalFieldOfView);

    public bool Covers(Vector3 point)
    {
        var offset = point - position;
        float distance = offset.Length();
        return everywhere || distance < Near || (distance < range && Vector3.Dot(offset, forward) > 0);
    }
}

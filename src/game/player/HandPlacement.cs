/*
 * Grip stores two handles and raises a flag; OnIkPass reads them afresh at each call to set the
 * hand goals, until LetGo clears all three.
 */
namespace LastIsle.Game.Player;

/// <summary>Keeps a rider's hands on the handles of a glider or a bike.</summary>
public sealed class HandPlacement : Component, IIkPass
{
    public Transform? LeftHandPos, RightHandPos;
    public bool handIk;

    public void Grip(Transform left, Transform right) => (LeftHandPos, RightHandPos, handIk) = (left, right, true);

    public void LetGo() => (LeftHandPos, RightHandPos, handIk) = (null, null, false);

    public void OnIkPass(Animator animator)
    {
        // With just one handle left, neither hand gets a goal, even while handIk is still true.
        if (!handIk || !LeftHandPos.Exists() || !RightHandPos.Exists())
            return;
        animator.SetHandGoal(Hand.Left, LeftHandPos.Position, LeftHandPos.Rotation);
        animator.SetHandGoal(Hand.Right, RightHandPos.Position, RightHandPos.Rotation);
    }
}

/*
 * Gives each kind of person the same animator controller: Build runs once, for Soldier, and makes
 * five layers that each hold one Empty state, and the other properties return that object.
 */
namespace LastIsle.Content.Animations;
public static class HumanAnimations
{
    public static AnimatorController Soldier { get; } = Build();
    public static AnimatorController Opponent => Soldier;
    public static AnimatorController Parachutist => Soldier;
    public static AnimatorController Corpse => Soldier;
    public static AnimatorController Preview => Soldier;

    static AnimatorController Build()
    {
        var controller = new AnimatorController(HumanSkeleton.Skeleton);
        for (int i = 0; i < 5; i++)
            controller.Layer($"Layer {i}").State("Empty");
        return controller;
    }
}

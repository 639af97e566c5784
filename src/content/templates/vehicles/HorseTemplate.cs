/*
 * Assembles a horse from a skeleton, a skin bound to its bones, colliders, reins and HorseControl.
 * It moves by a CapsuleMover and has no Body or wheels, unlike the bike and car. The saddle,
 * backbone and reins hang from the trunk bone to follow its motion, while the mount and camera
 * points stay on the root.
 */
using LastIsle.Content.Animations;
using LastIsle.Game.Net;
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;

namespace LastIsle.Content.Templates;

/// <summary>Builds a horse.</summary>
static class HorseTemplate
{
    public static void Build(SceneObject root, HorseModel model)
    {
        VehicleTemplates.AddBasics<NetHorseView>(root, Tags.Horse, shadow: new(1.5f, 3.4f));
        var bones = HorseSkeleton.Skeleton.Build(root);
        root.AddChild("Skin").Add(new SkinnedRenderer { Bones = bones, Mesh = model.Mesh, Radius = 1.9f });
        root.Add(new Animator(VehicleAnimations.Horse) { PosesOnlyInView = true });
        root.Add<NetAnimator>();
        root.Add(new CapsuleMover { Radius = 0.55f, StepOffset = 0.6f });
        root.Add(new BoxCollider { Centre = new(0, 0.95f, 0.1f), Size = new(0.6f, 1.1f, 2) });

        var seat = Seating.Horse.Seat;
        var trunk = bones[HorseSkeleton.Trunk].Object;
        AddReins(bones[HorseSkeleton.Head].Object, trunk);
        // Seat heights count from the ground but this child sits on the trunk, so the trunk's own
        // height is taken off again.
        var backBone =
            trunk.AddChild("BackBone", Vector3.Up * (seat.Y + CharacterControl.BelowBackBone - HorseSkeleton.TrunkHeight));
        root.AddChild(HorseControl.MountPoint, -seat.Flat);
        var camPoint = root.AddChild("camPoint");
        var horse = root.Add(new HorseControl
        {
            horseRoot = root,
            backBone = backBone,
            horseSaddle = trunk.AddChild("Saddle", Vector3.Up * 0.35f),
            camPoint = camPoint.Transform,
            viewDistance = 7.5f,
            walkSounds = [.. Sounds.Hooves],
            gallopSounds = [.. Sounds.Gallop],
        });
        // Added last because HorseControl needs the point and ChasePoint needs the finished
        // HorseControl.
        camPoint.Add(new ChasePoint { horse = horse, height = 2.5f });
    }

    static void AddReins(SceneObject head, SceneObject trunk)
    {
        // Multiplying by the second vector flips only X, which mirrors the pommel and bit to the
        // other flank.
        foreach (var side in (Vector3[])[Vector3.One, new(-1, 1, 1)])
        {
            var rein = trunk.AddChild("Rein", HorseModel.Pommel * side);
            rein.Add(new LineRenderer { InWorldSpace = false, Color = Palette.DarkWood });
            rein.Add(new CableRenderer
            {
                cableStart = rein.Transform,
                cableEnd = head.AddChild("Bit", HorseModel.Bit * side).Transform,
            });
        }
    }
}

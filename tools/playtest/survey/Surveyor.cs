using LastIsle.Content.Islands;
using LastIsle.Playtest.Gallery;
using LastIsle.Playtest.Match;

namespace LastIsle.Playtest.Survey;

/// <summary>
/// Stands a figure at each spot of a case in one world, turns the view through eight headings there, lets the world run a
/// few frames at each so that the camera settles as it does in play, and judges each picture as the scripted match does.
/// </summary>
sealed class Surveyor(Studio studio, Figure figure)
{
    public const int Headings = 8;

    /// <summary>He is put down a little above the floor, and the camera comes after him from where it stood.</summary>
    const int FramesToLand = 12;

    /// <summary>A turn of the mouse, and a moment's look.</summary>
    const int FramesPerHeading = 6;

    const float FirstLandingSeconds = 2;

    readonly CameraSight sight = new();

    World World => studio.World;

    /// <summary>Lets him down on the island at the first of the spots that the case finds there, and gives them all.</summary>
    public List<Stand> Enter(Func<World, IEnumerable<Stand>> find)
    {
        figure.Enter(studio);
        var stands = find(World).ToList();
        if (stands.Count == 0)
            throw new InvalidOperationException("The case finds no spot to stand at.");
        figure.StandAt(stands[0].Foot, stands[0].Yaw);
        studio.Run(FirstLandingSeconds);
        return stands;
    }

    /// <summary>The pictures at one spot, one for each heading, the first straight ahead of him.</summary>
    public List<StandView> Look(Stand stand, int headings = Headings)
    {
        figure.StandAt(stand.Foot, stand.Yaw);
        studio.RunFrames(FramesToLand);
        var views = new List<StandView>(headings);
        for (int turn = 0; turn < headings; turn++)
        {
            float heading = stand.Yaw + turn * 360f / Headings;
            figure.Turn(heading);
            studio.RunFrames(FramesPerHeading);
            views.Add(Judge(stand, heading));
        }
        return views;
    }

    /// <summary>Stands him again where a view was had, and turns to it, for a picture of it.</summary>
    public StandView Repeat(StandView view)
    {
        int turns = (int)MathF.Round(Maths.Wrap(view.Heading - view.Stand.Yaw, 360) / (360f / Headings)) + 1;
        return Look(view.Stand, turns)[^1];
    }

    StandView Judge(Stand stand, float heading)
    {
        var camera = World.Graphics.MainCamera!;
        var followed = figure.Followed(World);
        var target = followed.Vehicle?.Transform.Position ?? followed.Head;
        return new StandView(stand, Maths.Wrap(heading, 360), sight.Judge(World, camera, followed),
            Vector3.Distance(camera.Transform.Position, target));
    }
}

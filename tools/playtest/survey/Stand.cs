namespace LastIsle.Playtest.Survey;

/// <summary>A spot where the survey stands him, the way he faces there, and what the spot is, such as "barn, room".</summary>
public readonly record struct Stand(Vector3 Foot, float Yaw, string Where);

/// <summary>What the camera showed at one stand and heading: null for him in the picture, or what kept him out of it.</summary>
/// <param name="Reach">How far the camera stood from his head: the nearer, the tighter the picture.</param>
public readonly record struct StandView(Stand Stand, float Heading, string? Hider, float Reach)
{
    public override string ToString() =>
        $"{Stand.Where} at {Stand.Foot:0.0}, heading {Heading:0}: {Hider ?? "in view"}, camera {Reach:0.00} m from him";
}

namespace LastIsle.Game.Hud;

/// <summary>Covers a panel for its first moment, so that a click meant for the trigger does not dismiss it unread.</summary>
public sealed class BriefCover : Component
{
    const float Seconds = 0.6f;

    float age;

    protected override void OnUpdate() => Object.SetActive((age += Time.UnscaledDelta) < Seconds);
}

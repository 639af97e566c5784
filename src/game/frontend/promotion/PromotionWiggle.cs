namespace LastIsle.Game.Frontend;

/// <summary>Keeps the promotion out of sight until it has a picture, and then wiggles it now and again.</summary>
public sealed class PromotionWiggle : Component
{
    const float Interval = 5, Seconds = 0.8f, Swings = 3;

    /// <summary>By the promotion's status: how far the button turns in degrees, and by what share it swells.</summary>
    static readonly (float Turn, float Swell)[] Styles = [(2.5f, 0), (0, 0.04f), (2, 0.03f)];

    public required ClickButtonToWeb promotion;

    protected override void OnLateUpdate()
    {
        Require<Area>().Opacity = promotion.buttonWebImage.Sprite == null ? 0 : 1;
        var (turn, swell) = Styles[promotion.AnimationStatus];
        float phase = Maths.Clamp01(Time.SinceSceneLoad % Interval / Seconds);
        float wave = MathF.Sin(MathF.Tau * Swings * phase) * (1 - phase);
        Transform.LocalEulerAngles = new Vector3(0, 0, turn * wave);
        Transform.LocalScale = new Vector3(1 + swell * wave);
    }
}

/*
 * Adds up frame time and, once the sum passes ten seconds, fires a randomly picked trigger on the
 * Animator and counts anew; no pick is remembered, so an emote may repeat.
 */
namespace LastIsle.Game.Frontend;

/// <summary>Has a menu's character play an emote about every ten seconds.</summary>
public sealed class AniControl : Component
{
    const float EmoteInterval = 10;

    static readonly string[] Emotes = ["Salute", "CheckWatch", "WipeMouth", "Smoking", "SexyDance", "HandsOnHips"];

    Animator ani = null!;
    float timer;

    protected override void OnStart() => ani = Require<Animator>();

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer <= EmoteInterval)
            return;
        ani.SetTrigger(Random.Pick(Emotes));
        timer = 0;
    }
}

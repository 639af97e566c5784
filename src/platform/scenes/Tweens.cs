namespace LastIsle.Platform.Scenes;

/// <summary>Moves and turns objects at an even pace over a given time. A new tween replaces a running one of its kind.</summary>
public sealed class Tweens
{
    readonly Clock time;
    readonly List<Tween<Vector3>> moves = [];
    readonly List<Tween<Quaternion>> turns = [];

    internal Tweens(Clock time) => this.time = time;

    /// <param name="brakes">In place of the even pace: it starts twice as fast and comes gently to rest.</param>
    public void MoveTo(Transform target, Vector3 position, float seconds, bool brakes = false) =>
        Begin(moves, target, target.Position, position, seconds, brakes);

    public void RotateTo(Transform target, Quaternion rotation, float seconds) =>
        Begin(turns, target, target.Rotation, rotation, seconds);

    public void Stop(Transform target)
    {
        moves.RemoveAll(tween => tween.Target == target);
        turns.RemoveAll(tween => tween.Target == target);
    }

    internal void Advance()
    {
        Advance(moves,
            static (tween, blend) => tween.Target.Position = blend < 1 ? Maths.Lerp(tween.From, tween.To, blend) : tween.To);
        Advance(turns, static (tween, blend) => tween.Target.Rotation = Maths.Slerp(tween.From, tween.To, blend));
    }

    void Begin<T>(List<Tween<T>> tweens, Transform target, T from, T to, float seconds, bool brakes = false)
    {
        tweens.RemoveAll(tween => tween.Target == target);
        tweens.Add(new Tween<T>(target, from, to, time.Exact, seconds, brakes));
    }

    void Advance<T>(List<Tween<T>> tweens, Action<Tween<T>, float> apply)
    {
        for (int i = tweens.Count - 1; i >= 0; i--)
        {
            var tween = tweens[i];
            float blend = tween.Seconds > 0 ? (float)(time.Exact - tween.Start) / tween.Seconds : 1;
            if (tween.Target.Exists())
                apply(tween, tween.Brakes && blend < 1 ? blend * (2 - blend) : blend);
            if (blend >= 1 || !tween.Target.Exists())
                tweens.RemoveAt(i);
        }
    }

    readonly record struct Tween<T>(Transform Target, T From, T To, double Start, float Seconds, bool Brakes);
}

/*
 * Draws particles without storing any of them: a particle is worked out afresh in each frame from
 * a seed, its number and its age. Submit culls the whole system by one box, opens a batch, then
 * draws the continuous stream and the separate throws. Both end in DrawParticle, which reads its
 * random numbers from a Chance in a fixed order, so a new read put among them changes the look of
 * what follows.
 */
namespace LastIsle.Platform.Graphics;

public sealed partial class ParticleSystem
{
    protected internal override void Submit(DrawList list)
    {
        if (!IsPlaying)
            return;
        // The box must hold whatever may be drawn below, hence the farthest reach, scaled like the
        // particles.
        var bounds = Origins().Grown(Style.Reach * Transform.Scale.X);
        if (list.View.DetailDistance(bounds) > Style.DrawDistance || !list.View.Sees(bounds, Object.Layer))
            return;
        list.Loose.Begin(Style.Material, bounds);
        // After the stream ends, its last particles may live on for up to the longest life.
        if (Style.FollowsObject && Time.Now - streamEnded < Style.Life.Max)
            DrawStream(list);
        foreach (var thrown in throws)
            DrawThrow(list, thrown);
    }

    Bounds Origins()
    {
        var bounds = new Bounds(Transform.Position, Transform.Position);
        foreach (var thrown in throws)
        {
            if (thrown.IsPlaced && !Style.FollowsObject)
                bounds = bounds.Including(thrown.From).Including(thrown.To);
        }
        return bounds;
    }

    void DrawStream(DrawList list)
    {
        float elapsed = Time.Now - streamBegan;
        // At 10 a second with lives up to 2 seconds, 5 seconds in, numbers 30 to 50 are visited,
        // aged 2 to 0 seconds. Once the stream has ended, the newest number stays put while the
        // oldest catches up.
        int oldest = Math.Max(0, (int)((elapsed - Style.Life.Max) * Style.Rate));
        int newest = (int)((MathF.Min(Time.Now, streamEnded) - streamBegan) * Style.Rate);
        for (int number = oldest; number <= newest; number++)
            DrawParticle(list, new Chance(seed, number), elapsed - number / Style.Rate, Transform.Position, Transform.Rotation);
    }

    void DrawThrow(DrawList list, in Throw thrown)
    {
        bool stays = thrown.IsPlaced && !Style.FollowsObject;
        var rotation = stays ? thrown.Rotation : Transform.Rotation;
        for (int number = 0; number < thrown.Count; number++)
        {
            // Spaces a throw along the path from From to To: four particles sit at 0.25, 0.5, 0.75
            // and 1, so a single one lands on To.
            var origin = stays ? Vector3.Lerp(thrown.From, thrown.To, (number + 1f) / thrown.Count) : Transform.Position;
            DrawParticle(list, new Chance(thrown.Seed, number), Time.Now - thrown.Time, origin, rotation);
        }
    }

    void DrawParticle(DrawList list, Chance chance, float age, Vector3 origin, Quaternion rotation)
    {
        var style = Style;
        // A negative age counts as a share of 0, which keeps ColorAt from indexing below its first
        // colour.
        float lifeShare = MathF.Max(age, 0) / style.Life.At(chance.Next()), scale = Transform.Scale.X;
        if (lifeShare >= 1)
            return;

        var aim = style.Direction is { } direction ? rotation * direction : Vector3.Up;
        var velocity = chance.Direction(aim, style.Spread) * style.Speed.At(chance.Next());
        // The square root shifts starts outwards: a draw of 0.25 lies at half the radius.
        var start = chance.Direction(Vector3.Up, 180) * (style.Radius * MathF.Sqrt(chance.Next()));
        var position = origin + (start + velocity * style.Travel(age) + style.Acceleration * (age * age / 2)) * scale;
        // Growth is quick at first and then slows: at half of life, three quarters of it is done.
        float grown = lifeShare * (2 - lifeShare);
        float size = style.Size.At(chance.Next()) * Maths.Lerp(1, style.Growth, grown) * scale;
        float turn = chance.Next() * 360 + (chance.Next() * 2 - 1) * style.Spin * age;
        var color = style.ColorAt(lifeShare);

        if (style.Chunk != null)
        {
            list.Loose.AddMesh(style.Chunk, position, Quaternion.About(chance.Direction(Vector3.Up, 180), turn), size, color);
        }
        else if (style.StreakSeconds > 0)
        {
            // Half the way gone in StreakSeconds at the present velocity, the throw's part slowed
            // by drag. Centred on position + half, the streak reaches forward from the particle.
            var half = (velocity * MathF.Exp(-style.Drag * age) + style.Acceleration * age) * (style.StreakSeconds * scale / 2);
            list.Loose.AddRectangle(position + half, half, list.View.Across(position, half) * (size / 2), color);
        }
        else
        {
            var facing = list.View.Rotation * Quaternion.About(Vector3.Forward, turn);
            list.Loose.AddRectangle(position, facing * Vector3.Right * (size / 2), facing * Vector3.Up * (size / 2), color);
        }
    }

    /// <summary>One particle's own random numbers: the same in every frame.</summary>
    struct Chance(int seed, int number)
    {
        uint state = (uint)seed * 0x9E3779B1 + (uint)number * 0x85EBCA77;

        public float Next()
        {
            uint mixed = state += 0x6D2B79F5;
            mixed = (mixed ^ (mixed >> 16)) * 0x7FEB352D;
            mixed = (mixed ^ (mixed >> 15)) * 0x846CA68B;
            // The upper 24 bits fit a float exactly, so the result stays below 1.
            return (mixed >> 8) / (float)(1 << 24);
        }

        public Vector3 Direction(Vector3 axis, float spread)
        {
            // Drawing the cosine evenly, not the angle, keeps directions from crowding round the
            // axis; a spread of 180 covers 1 to -1.
            float along = Maths.Lerp(1, MathF.Cos(spread * Maths.DegreesToRadians), Next()),
                aside = MathF.Sqrt(1 - along * along);
            var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
            return Quaternion.FromTo(Vector3.Up, axis) * new Vector3(cos * aside, along, sin * aside);
        }
    }
}

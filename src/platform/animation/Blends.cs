namespace LastIsle.Platform.Animation;

/// <summary>Blends between the two motions whose marks, listed in rising order, lie around a parameter's value.</summary>
public sealed class LinearBlend(Parameter parameter, params (float Mark, Motion Motion)[] stops) : Motion
{
    public override IEnumerable<Clip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

    internal override void Mix(float[] values, float weight, ref ClipMix mix)
    {
        float value = values[parameter.Index];
        int upper = 1;
        while (upper < stops.Length - 1 && stops[upper].Mark < value)
            upper++;
        float blend = Maths.Fraction(stops[upper - 1].Mark, stops[upper].Mark, value);
        stops[upper - 1].Motion.Mix(values, weight * (1 - blend), ref mix);
        stops[upper].Motion.Mix(values, weight * blend, ref mix);
    }
}

/// <summary>
/// Blends by a stick: a motion at the centre, and widening rings of motions spread clockwise from straight ahead.
/// </summary>
public sealed class DirectionalBlend(Parameter sideways, Parameter ahead,
    Motion centre, params (float Radius, Motion[] Motions)[] rings)
    : Motion
{
    /// <summary>The stick's reach along one axis. Two keys held together reach no farther than one.</summary>
    public required float FullTilt { get; init; }

    public override IEnumerable<Clip> Clips =>
        rings.SelectMany(ring => ring.Motions).Append(centre).SelectMany(motion => motion.Clips);

    internal override void Mix(float[] values, float weight, ref ClipMix mix)
    {
        var stick = new Vector2(values[sideways.Index], values[ahead.Index]);
        float radius = MathF.Max(MathF.Min(stick.Length(), FullTilt), MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)));
        float bearing = Maths.Wrap(MathF.Atan2(stick.X, stick.Y) / MathF.Tau, 1);
        int outer = 0;
        while (outer < rings.Length - 1 && rings[outer].Radius < radius)
            outer++;
        float blend = Maths.Fraction(outer == 0 ? 0 : rings[outer - 1].Radius, rings[outer].Radius, radius);
        if (outer == 0)
            centre.Mix(values, weight * (1 - blend), ref mix);
        else
            MixRing(rings[outer - 1].Motions, bearing, values, weight * (1 - blend), ref mix);
        MixRing(rings[outer].Motions, bearing, values, weight * blend, ref mix);
    }

    static void MixRing(Motion[] ring, float bearing, float[] values, float weight, ref ClipMix mix)
    {
        float place = bearing * ring.Length;
        int before = (int)place;
        ring[before % ring.Length].Mix(values, weight * (1 - (place - before)), ref mix);
        ring[(before + 1) % ring.Length].Mix(values, weight * (place - before), ref mix);
    }
}

/// <summary>Plays the motion listed for an int parameter's value, or the first for a value that is not listed.</summary>
public sealed class Choice(Parameter parameter, params (int Value, Motion Motion)[] options) : Motion
{
    public override IEnumerable<Clip> Clips => options.SelectMany(option => option.Motion.Clips);

    internal override void Mix(float[] values, float weight, ref ClipMix mix)
    {
        int chosen = options.Length - 1;
        while (chosen > 0 && options[chosen].Value != (int)values[parameter.Index])
            chosen--;
        options[chosen].Motion.Mix(values, weight, ref mix);
    }
}

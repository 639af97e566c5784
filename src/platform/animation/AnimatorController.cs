namespace LastIsle.Platform.Animation;

/// <summary>Parameters and layers of states. It is put together once and from then on shared, unchanged, by all worlds.</summary>
public sealed class AnimatorController(Skeleton skeleton)
{
    readonly List<Parameter> parameters = [];
    readonly Dictionary<string, int> indices = [];
    readonly List<AnimatorLayer> layers = [];

    /// <summary>No bones and no states: its animator only keeps the values that it is given, for other code to read.</summary>
    public static AnimatorController ParametersOnly { get; } = new(new Skeleton());

    public Skeleton Skeleton => skeleton;
    public IReadOnlyList<Parameter> Parameters => parameters;
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>The methods that its clips call.</summary>
    public IEnumerable<string> EventNames => layers
        .SelectMany(layer => layer.States)
        .SelectMany(state => state.Motion?.Clips ?? [])
        .SelectMany(clip => clip.Events, (_, raised) => raised.Method)
        .Distinct();

    public Parameter Bool(string name, bool initial = false, bool shared = true) =>
        Add(new(name, ParameterKind.Bool, parameters.Count) { Initial = initial ? 1 : 0, Shared = shared });

    public Parameter Float(string name, float rate = float.PositiveInfinity, float initial = 0) =>
        Add(new(name, ParameterKind.Float, parameters.Count) { Rate = rate, Initial = initial });

    public Parameter Int(string name, int initial = 0, bool shared = true) =>
        Add(new(name, ParameterKind.Int, parameters.Count) { Initial = initial, Shared = shared });

    public Parameter Trigger(string name, bool shared = true) =>
        Add(new(name, ParameterKind.Trigger, parameters.Count) { Shared = shared });

    /// <summary>Adds a layer on top of the others. It replaces their pose on the bones of its mask, or adds to it.</summary>
    public AnimatorLayer Layer(string name, BoneMask? mask = null, bool additive = false)
    {
        layers.Add(new AnimatorLayer(name, mask ?? BoneMask.All, additive));
        return layers[^1];
    }

    internal int IndexOf(string parameter) => indices.TryGetValue(parameter, out int index) ? index : -1;

    Parameter Add(Parameter parameter)
    {
        indices.Add(parameter.Name, parameter.Index);
        parameters.Add(parameter);
        return parameter;
    }
}

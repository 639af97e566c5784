namespace LastIsle.Platform.Animation;

public sealed partial class Animator
{
    readonly Parameter[] parameters;
    readonly float[] values;

    /// <summary>The values as blends see them, trailing at each parameter's rate.</summary>
    readonly float[] eased;

    /// <summary>Values under names that the controller has no use for; they can still be read back.</summary>
    Dictionary<string, float>? others;

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => Set(name, value);

    public void SetInt(string name, int value) => Set(name, value);

    /// <summary>Every layer sees the trigger in the animator's next step; then it is gone, used or not.</summary>
    public void SetTrigger(string name) => Set(name, 1);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) =>
        Controller.IndexOf(name) is >= 0 and var index ? values[index] : others?.GetValueOrDefault(name) ?? 0;

    void Set(string name, float value)
    {
        int index = Controller.IndexOf(name);
        if (index < 0)
        {
            (others ??= [])[name] = value;
            return;
        }
        if (values[index] == 0 && value != 0)
            risings[index]++;
        values[index] = value;
    }

    void SettleParameters(float seconds)
    {
        for (int i = 0; i < values.Length; i++)
        {
            if (values[i] == eased[i] && values[i] == 0)
                continue;
            var parameter = parameters[i];
            if (parameter.Kind == ParameterKind.Trigger)
                values[i] = 0;
            eased[i] = float.IsFinite(parameter.Rate)
                ? Maths.MoveTowards(eased[i], values[i], parameter.Rate * seconds)
                : values[i];
        }
    }
}

namespace LastIsle.Platform.Ui;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : UiControl
{
    /// <summary>Raised whenever the state changes, whoever changed it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown while the switch is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    internal override void OnClick() => IsOn = !IsOn;
}

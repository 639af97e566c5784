namespace LastIsle.Game.Frontend;

/// <summary>Keeps a stored setting at the value of its slider. The object's name says which setting.</summary>
public sealed class SettingsSlider : Component
{
    public const string VolumeName = "VolumSlider", SensitivityName = "ControlSlider";

    string type = "";
    Slider slider = null!;

    protected override void OnCreate()
    {
        type = Object.Name switch
        {
            VolumeName => StoredKeys.Volume,
            SensitivityName => StoredKeys.LingMin,
            _ => "",
        };
        // A slider that names no setting edits nothing.
        Enabled = type != "";
        slider = Require<Slider>();
    }

    protected override void OnEnable() => slider.Value = Store.GetFloat(type);

    protected override void OnUpdate() => Store.SetFloat(type, slider.Value);
}

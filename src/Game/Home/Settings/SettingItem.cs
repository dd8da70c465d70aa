namespace Tarnwick.Home.Settings;

/// <summary>One switch of the settings: its icon and label dim to half while the setting is off.</summary>
public class SettingItem : BaseMono
{
    public BooleanVariable? value;
    public Graphic? icon;
    public Text? label;
    public GameObject? on;
    public GameObject? off;

    /// <summary>Run after each toggle, for the setting's effect (the mixer for the sound switches).</summary>
    public Action? changed;

    public override void DoEnable() => UpdateVisual();

    public void Toggle()
    {
        if (value == null)
        {
            return;
        }

        value.Value = !value.Value;
        changed?.Invoke();
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var isOn = value?.Value == true;
        var alpha = isOn ? 1f : 0.5f;
        if (icon != null)
        {
            icon.Color = icon.Color with { A = alpha };
        }

        if (label != null)
        {
            label.Color = label.Color with { A = alpha };
        }

        on?.SetActive(isOn);
        off?.SetActive(!isOn);
    }
}

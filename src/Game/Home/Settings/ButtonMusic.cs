namespace Tarnwick.Home.Settings;

/// <summary>One button for music and sound together: while either plays it silences both, else it turns both on.</summary>
public class ButtonMusic : BaseMono
{
    public BooleanVariable? varMusic;
    public BooleanVariable? varSfx;
    public Image? icon;
    public IAsset? spriteOn;
    public IAsset? spriteOff;

    /// <summary>Run after each press, for the mixer.</summary>
    public Action? changed;

    public bool AnyOn => varMusic?.Value == true || varSfx?.Value == true;

    public override void DoEnable() => Show(AnyOn);

    public void OnClick()
    {
        var turnOn = !AnyOn;
        if (varSfx != null)
        {
            varSfx.Value = turnOn;
        }

        if (varMusic != null)
        {
            varMusic.Value = turnOn;
        }

        changed?.Invoke();
        Show(turnOn);
    }

    private void Show(bool isOn)
    {
        if (icon != null)
        {
            icon.OverrideSprite = isOn ? spriteOn : spriteOff;
            icon.Color = icon.Color with { A = isOn ? 1f : 0.5f };
        }
    }
}

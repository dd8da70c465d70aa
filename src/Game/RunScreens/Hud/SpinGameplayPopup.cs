using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Hud;

/// <summary>The HUD of the spin runs; its timer hides during a boss fight, and the adventure group comes back only in the endless spin run.</summary>
public class SpinGameplayPopup : RunHudPopup
{
    public GameObject? adventureGo;
    public GameObject? timer;

    public override void OnBossFightBegin()
    {
        adventureGo?.SetActive(false);
        timer?.SetActive(false);
    }

    public override void OnBossFightEnd()
    {
        adventureGo?.SetActive(Mode == GameMode.SpinEndless);
        timer?.SetActive(true);
    }

    protected override void ApplyStartVisibility() => adventureGo?.SetActive(true);
}

using Tarnwick.Combat.Stats;
using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Hud.Buttons;

/// <summary>The endless run's move-speed button: one ad, once a run, for a faster hero. The press itself spends it.</summary>
public sealed class UpMoveSpeedButton : RunAdButton
{
    public const string Placement = "speed_up_button";
    public const string AnalyticsName = "on_move_speed_up_endless";

    public StatModifier? moveSpeedStat;
    public IntegerVariable? gameMode;
    public Tarnwick.Run.Players.PlayerVariable? player;

    public bool buttonClicked;

    public override void DoEnable()
    {
        base.DoEnable();
        GameObject.SetActive(gameMode.ReadMode() == GameMode.Endless);
    }

    public void OnSpeedUpClicked()
    {
        if (buttonClicked)
        {
            return;
        }

        buttonClicked = true;
        AskAd(Placement, AnalyticsName, Grant);
    }

    private void Grant()
    {
        if (moveSpeedStat == null)
        {
            return;
        }

        // The hero is made after the HUD, so the modifier learns its stat when it is granted.
        moveSpeedStat.stat ??= player?.Value?.stat.moveSpeed;
        moveSpeedStat.ActivateCombat();
    }
}

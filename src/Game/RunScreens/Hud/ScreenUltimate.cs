using Stalwen.Engine.Platform;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Host;

namespace Tarnwick.RunScreens.Hud;

/// <summary>
/// The full-screen glow that fades in over the last fifth of the ultimate's cooldown and stands at
/// full strength while it is ready. The spin modes have no ultimate to wait for and never show it.
/// </summary>
public sealed class ScreenUltimate : BaseMono
{
    /// <summary>The portrait shape the glow is drawn for; wider screens stretch it sideways.</summary>
    public const float DesignAspect = 0.5625f;

    /// <summary>The share of the cooldown after which the glow starts to show.</summary>
    public const float FadeFrom = 0.8f;

    public Transform? container;
    public Image[] glows = [];
    public PlayerVariable? player;
    public IntegerVariable? gameMode;

    /// <summary>The glow's strength last shown, 0 to 1.</summary>
    public float Strength { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        var aspect = Screen.Height > 0 ? Screen.Width / (float)Screen.Height : DesignAspect;
        if (container != null && aspect > DesignAspect)
        {
            container.LocalScale = new Vector3(aspect / DesignAspect, 1f, 1f);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (gameMode?.ReadMode() is GameMode.Spin or GameMode.SpinEndless)
        {
            Show(false);
            return;
        }

        if (player?.Value?.Ultimate is not CooldownSkill ultimate)
        {
            return;
        }

        var x = ultimate.CanUse ? 1f : (ultimate.CooldownElapse - FadeFrom) / (1f - FadeFrom);
        Strength = Math.Clamp(x, 0f, 1f);
        Show(x > 0f);
        if (x <= 0f)
        {
            return;
        }

        foreach (var glow in glows)
        {
            glow.Color = new Stalwen.Engine.Rendering.Color(1f, 1f, 1f, Strength);
        }
    }

    private void Show(bool shown)
    {
        if (container != null && container.GameObject.ActiveSelf != shown)
        {
            container.GameObject.SetActive(shown);
        }
    }
}

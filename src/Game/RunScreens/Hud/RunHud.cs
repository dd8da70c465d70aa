/*
 * Polls the run's shared variables on each tick and copies them into the HUD's widgets, while the
 * two warnings arrive as events and go through one shared banner. ListenEvents and
 * StopListenEvents register and remove the same two listener objects built in the constructor.
 * Every variable and widget is optional: a missing one leaves its part of the HUD out and the rest
 * still runs.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Players;
using Tarnwick.Variables;

namespace Tarnwick.RunScreens.Hud;

/// <summary>
/// The run's bars and counters inside the HUD: level and experience, run clock, kills, hero HP, the
/// boss's bar in a boss fight and the warnings. Texts are rewritten only when their number changes.
/// </summary>
public sealed class RunHud : BaseMono
{
    public PlayerVariable? player;
    public FloatVariable? clock;
    public IntegerVariable? kills;
    public DamageTakerVariable? boss;
    public Event? bossIncoming;
    public Event? waveIncoming;
    public Text? level;
    public Text? time;
    public Text? killText;
    public Image? expFill;
    public Image? hpFill;
    public Image? bossFill;
    public Text? bossName;
    public Stalwen.Engine.Objects.GameObject? bossBar;
    public Text? banner;

    /// <summary>
    /// Starts at -1, which a run's first values of 0 differ from, so the first tick writes the
    /// texts too.
    /// </summary>
    private int _shownLevel = -1;
    private int _shownSecond = -1;
    private int _shownKills = -1;
    private float _bannerUntil;
    private readonly ActionListener _bossListener;
    private readonly ActionListener _waveListener;

    public RunHud()
    {
        _bossListener = new ActionListener(() => Banner("BOSS INCOMING!"));
        _waveListener = new ActionListener(() => Banner("A horde approaches!"));
    }

    public override void ListenEvents()
    {
        bossIncoming?.AddListener(_bossListener);
        waveIncoming?.AddListener(_waveListener);
    }

    public override void StopListenEvents()
    {
        bossIncoming?.RemoveListener(_bossListener);
        waveIncoming?.RemoveListener(_waveListener);
    }

    public override void Tick()
    {
        if (player?.Value is { } hero)
        {
            if (hero.Level != _shownLevel && level != null)
            {
                _shownLevel = hero.Level;
                level.Value = "Lv " + _shownLevel;
            }

            // A level whose need is zero or not finite shows an empty bar instead of dividing by
            // it.
            var need = hero.GetExp(hero.Level);
            Fill(expFill, need > 0f && float.IsFinite(need) ? hero.Exp / need : 0f);
            Fill(hpFill, hero.HpRatio);
        }

        // The fraction is cut off: 125.7 becomes 125 and reads 02:05. Minutes don't roll into
        // hours, so 3600 reads 60:00.
        var second = (int)(clock?.Value ?? 0f);
        if (second != _shownSecond && time != null)
        {
            _shownSecond = second;
            time.Value = $"{second / 60:00}:{second % 60:00}";
        }

        var killed = kills?.Value ?? 0;
        if (killed != _shownKills && killText != null)
        {
            _shownKills = killed;
            killText.Value = "Kills " + killed;
        }

        // True only with a living boss whose maximum HP is above 0; the null-forgiving reads and
        // the division below rely on that.
        var fighting = boss?.Value is { Alive: true } b && b.MaxHp > 0f;
        if (bossBar != null && bossBar.ActiveSelf != fighting)
        {
            bossBar.SetActive(fighting);
            // The name is written only as the bar turns on, not on each tick of the fight.
            if (fighting && bossName != null && boss!.Value is Tarnwick.Bosses.Boss named)
            {
                bossName.Value = named.title.ToUpperInvariant();
            }
        }

        if (fighting)
        {
            Fill(bossFill, boss!.Value!.Hp / boss.Value.MaxHp);
        }

        if (banner != null && banner.GameObject.ActiveSelf && Time.UnscaledTimeSinceStart > _bannerUntil)
        {
            banner.GameObject.SetActive(false);
        }
    }

    private static void Fill(Image? image, float ratio)
    {
        if (image != null)
        {
            image.FillAmount = Math.Clamp(ratio, 0f, 1f);
        }
    }

    /// <summary>
    /// A second warning replaces the first and restarts the 2.5 seconds, counted in unscaled time
    /// so the game speed doesn't stretch them; Tick hides the banner afterwards.
    /// </summary>
    private void Banner(string text)
    {
        if (banner == null)
        {
            return;
        }

        banner.Value = text;
        banner.GameObject.SetActive(true);
        _bannerUntil = Time.UnscaledTimeSinceStart + 2.5f;
    }
}

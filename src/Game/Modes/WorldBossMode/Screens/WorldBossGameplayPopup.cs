/*
 * Builds the fight's HUD in code once, then updates only the countdown itself; boss HP and damage
 * are left to two components on a child object. The bar looks for the boss among the enemies and
 * mirrors its HP into a shared variable each tick, and the counter sums the drops it hears there.
 * Setup has to come before BeforeShow, which restarts a counter that exists only once the widgets
 * are built.
 */
using Tarnwick.Modes.Common;
using Tarnwick.Modes.WorldBossMode.Fight;
using Tarnwick.Run.Characters;

namespace Tarnwick.Modes.WorldBossMode.Screens;

/// <summary>The HUD of a world-boss fight: the boss's stacked HP bar, the fight's damage so far and the time left.</summary>
public class WorldBossGameplayPopup : BasePopup
{
    /// <summary>
    /// Picked by bars left modulo 3: at 999 the background takes index 0, while the fill takes the
    /// background's previous colour, index 1 from 1000.
    /// </summary>
    public static readonly Color[] BarColors = [new(0.9f, 0.2f, 0.2f), new(0.95f, 0.6f, 0.15f), new(0.6f, 0.3f, 0.9f)];

    public BooleanEvent? showCurrencyBarEvent;
    public DamageTakerCollection? enemies;
    public ShortDoubleVariable? seasonDamage;
    public FloatVariable? damageRealtime;
    public DoubleVariable? currentBossHp;
    public FloatVariable? gameTime;
    public FloatVariable? maxTime;

    private WorldBossHpBar? _bar;
    private WorldBossDamageTracking? _tracking;
    private Text? _time;
    /// <summary>
    /// Starts at -1, which the clamped time can't equal, so the first tick writes the label even at
    /// 0.
    /// </summary>
    private int _shownSeconds = -1;

    public WorldBossGameplayPopup() => tick = true;

    public WorldBossHpBar? Bar => _bar;

    public override bool TakesFocus => false;

    public override void Setup()
    {
        if (_bar != null || animatedGroup == null)
        {
            return;
        }

        var rect = UiFactory.CreateRect(animatedGroup, "Top", new Vector2(640f, 120f), new Vector2(0f, -100f));
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        var top = rect.Transform;
        ModeArt.Caption(top, "Name", WorldBossEvent.Title, 24f, new Vector2(600f, 34f), new Vector2(0f, 40f), ModeArt.Gold).UpperCase = true;
        var back = ModeArt.Box(top, "HpBack", new Vector2(440f, 30f), new Vector2(0f, 5f), ModeArt.HpBack, 8f);
        var fill = ModeArt.Box(back.Transform, "HpFill", new Vector2(440f, 30f), Vector2.Zero, ModeArt.Hp, 8f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1f;
        var x = ModeArt.Caption(top, "Bars", "X1000", 20f, new Vector2(100f, 30f), new Vector2(0f, 5f));
        var counter = ModeArt.Caption(top, "Damage", "0", 22f, new Vector2(260f, 30f), new Vector2(-110f, -35f));
        _time = ModeArt.Caption(top, "Time", string.Empty, 22f, new Vector2(160f, 30f), new Vector2(150f, -35f), ModeArt.Soft);

        var host = top.GameObject.CreateChild("HpBar");
        // Kept inactive while the components are added and wired, so they come alive with their
        // references set.
        host.SetActive(false);
        _bar = host.AddComponent<WorldBossHpBar>();
        _bar.ticker = ticker;
        _bar.progress = fill;
        _bar.imageBg = back;
        _bar.textX = x;
        _bar.colors = BarColors;
        _bar.enemies = enemies;
        _bar.currentBossHp = currentBossHp;
        _bar.damageRealtime = damageRealtime;
        _bar.trackingDamageDealed = seasonDamage;
        _tracking = host.AddComponent<WorldBossDamageTracking>();
        _tracking.text = counter;
        // Must be the variable the bar writes, or the counter would miss the boss's HP drops.
        _tracking.currentHp = currentBossHp;
        host.SetActive(true);
    }

    public override void BeforeShow(object? data)
    {
        showCurrencyBarEvent?.Raise(false);
        _tracking?.Setup();
    }

    public override void Tick()
    {
        if (_time == null || gameTime == null || maxTime == null)
        {
            return;
        }

        // Halves round to the even second: 90 - 87.5 = 2.5 shows "2s", and so does 1.5. Past the
        // limit it stays at 0.
        var left = (int)Math.Round(Math.Max(0f, maxTime.Value - gameTime.Value), MidpointRounding.ToEven);
        if (left != _shownSeconds)
        {
            _shownSeconds = left;
            _time.Value = left.ToString(CultureInfo.InvariantCulture) + "s";
        }
    }
}

using Tarnwick.Run.Characters;

namespace Tarnwick.Modes.WorldBossMode.Fight;

/// <summary>
/// The world boss's HP as a stack of 1000 bars, each emptied in turn with the colours cycling under
/// it and "X{n}" counting the bars left below the current one. The HP it sees go since the last frame
/// is the fight's damage: it adds it to the season's total and to the fight's counter.
/// </summary>
public class WorldBossHpBar : BaseMono
{
    public const int Bars = 1000;

    public Image? progress;
    public DoubleVariable? currentBossHp;
    public BooleanVariable? lastHit;
    public FloatVariable? damageRealtime;
    public ShortDoubleVariable? trackingDamageDealed;
    public DamageTakerCollection? enemies;
    public Color[] colors = [];
    public Image? imageBg;
    public Text? textX;

    private WorldBossDamageTaker? _boss;
    private double _per;
    private int _lastX;
    private int _shownX = -1;

    public WorldBossHpBar() => tick = true;

    public int BarsLeft => _lastX;

    public override void DoEnable()
    {
        base.DoEnable();
        if (lastHit != null)
        {
            lastHit.Value = false;
        }
    }

    /// <summary>Whole bars below the current one at <paramref name="hp"/>: ⌊(hp − 1) ÷ per⌋, never below 0.</summary>
    public static int BarsBelow(double hp, double per)
    {
        var x = Math.Floor((hp - 1) / per);
        return double.IsFinite(x) && x > 0 ? (int)Math.Min(x, int.MaxValue) : 0;
    }

    public override void Tick()
    {
        base.Tick();
        if (_boss == null && !Find())
        {
            return;
        }

        var hp = _boss!.HpExact;
        var x = BarsBelow(hp, _per);
        if (x < _lastX)
        {
            if (progress != null && imageBg != null)
            {
                progress.Color = imageBg.Color;
                progress.FillAmount = 1f;
            }

            Tint(x);
        }

        _lastX = x;
        if (progress != null)
        {
            var share = (float)((hp - (_per * x)) / _per);
            progress.FillAmount += (share - progress.FillAmount) * Math.Clamp(Time.DeltaTime, 0f, 1f);
        }

        if (textX != null && _shownX != x)
        {
            _shownX = x;
            textX.Value = "X" + x.ToString(CultureInfo.InvariantCulture);
        }

        if (currentBossHp != null)
        {
            var lost = currentBossHp.Value - hp;
            if (lost > 0)
            {
                if (trackingDamageDealed != null)
                {
                    trackingDamageDealed.Value = (ShortDouble)(trackingDamageDealed.Value.Value + lost);
                }

                if (damageRealtime != null)
                {
                    damageRealtime.Value += (float)lost;
                }
            }

            currentBossHp.Value = hp;
        }

        if (hp <= 0 && lastHit is { Value: false })
        {
            lastHit.Value = true;
        }
    }

    private bool Find()
    {
        if (enemies == null)
        {
            return false;
        }

        foreach (var taker in enemies)
        {
            if (taker is WorldBossDamageTaker boss)
            {
                _boss = boss;
                _per = boss.MaxHpExact / Bars;
                _lastX = Bars;
                _shownX = -1;
                Tint(Bars);
                if (currentBossHp != null)
                {
                    currentBossHp.Value = boss.MaxHpExact;
                }

                if (damageRealtime != null)
                {
                    damageRealtime.Value = 0f;
                }

                return true;
            }
        }

        return false;
    }

    private void Tint(int x)
    {
        if (imageBg != null && colors.Length > 0)
        {
            imageBg.Color = colors[x % colors.Length];
        }
    }
}

using Tarnwick.Modes.DreamRealmMode.Data;
using Tarnwick.Modes.DreamRealmMode.Heroes;

namespace Tarnwick.Modes.DreamRealmMode.UI;

/// <summary>
/// The small HP bar over a squad hero. It learns the maximum when it is bound, so its first fill is
/// right, and follows the hero's HP and maximum after that.
/// </summary>
public class HeroStatBar : BaseMono
{
    public const float MoveSeconds = 0.5f;
    public const float RaisedBy = 1.5f;

    public Image? hpBar;

    private Vector3 _originPos;
    private bool _originKnown;
    private Hero? _hero;
    private HeroStat? _maxHpStat;
    private float _hp;
    private float _maxHp;

    public float Fill => hpBar?.FillAmount ?? 0f;

    public void Bind(Hero hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        Unbind();
        _hero = hero;
        _maxHpStat = hero.HeroStats?.maxHp;
        hero.OnHealthChange += SetHp;
        if (_maxHpStat != null)
        {
            _maxHpStat.OnChanged += SetMaxHp;
        }

        _maxHp = hero.MaxHp;
        SetHp(hero.Hp);
    }

    public void SetHp(float value)
    {
        _hp = value;
        if (hpBar != null)
        {
            hpBar.FillAmount = _maxHp > 0f ? _hp / _maxHp : 0f;
        }
    }

    /// <summary>The fill follows a new maximum at once, whichever of the hero and the bar hears of it first.</summary>
    public void SetMaxHp(float oldValue, float newValue)
    {
        _maxHp = newValue;
        SetHp(_hp);
    }

    public void MoveUp() => Move(Origin + new Vector3(0f, RaisedBy, 0f));

    public void MoveDown() => Move(Origin);

    public override void DoDisable()
    {
        Transform.KillTweens();
        base.DoDisable();
    }

    public override void CleanUp()
    {
        Unbind();
        base.CleanUp();
    }

    private Vector3 Origin
    {
        get
        {
            if (!_originKnown)
            {
                _originPos = Transform.LocalPosition;
                _originKnown = true;
            }

            return _originPos;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _ = Origin;
    }

    private void Move(Vector3 to)
    {
        Transform.KillTweens();
        Transform.TweenLocalMove(to, MoveSeconds).SetEase(Ease.OutBack);
    }

    private void Unbind()
    {
        if (_hero != null)
        {
            _hero.OnHealthChange -= SetHp;
        }

        if (_maxHpStat != null)
        {
            _maxHpStat.OnChanged -= SetMaxHp;
        }

        _hero = null;
        _maxHpStat = null;
    }
}

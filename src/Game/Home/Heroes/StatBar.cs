using Tarnwick.Combat.Stats;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// One stat of the shown hero: its title and its combat value in the stat's format. It follows the
/// stat's changes while enabled, and the shown hero's changes; with no hero shown it shows nothing new.
/// </summary>
public class StatBar : BaseMono
{
    public ClassVariable? upgradeClass;
    public Stat? stat;
    public Text? label;
    public Text? value;

    private Stat? _listened;

    public override void DoEnable()
    {
        base.DoEnable();
        Listen(stat);
        Refresh();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Listen(null);
    }

    public void OnClassChanged(Class? c) => Refresh();

    public virtual void Refresh()
    {
        if (upgradeClass?.Value == null || stat == null)
        {
            return;
        }

        if (label != null)
        {
            label.Value = stat.title;
        }

        if (value != null)
        {
            value.Value = HeroModel.Value(stat, stat.CombatValue);
        }
    }

    private void Listen(Stat? next)
    {
        if (_listened != null)
        {
            _listened.OnChanged -= OnStatChanged;
        }

        _listened = next;
        if (next != null)
        {
            next.OnChanged += OnStatChanged;
        }
    }

    private void OnStatChanged(float before, float after) => Refresh();
}

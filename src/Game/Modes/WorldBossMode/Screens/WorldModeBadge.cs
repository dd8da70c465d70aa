/*
 * Keeps the dot in step with the event data, listening for changes only while enabled and hiding
 * the dot on disable.
 */
namespace Tarnwick.Modes.WorldBossMode.Screens;

/// <summary>The badge on the chooser's world-boss entry: shown while fights are left today.</summary>
public class WorldModeBadge : BaseMono
{
    public WorldBossEvent? data;
    public GameObject? dot;

    private Action? _refresh;

    public override void DoEnable()
    {
        base.DoEnable();
        if (data != null)
        {
            // The delegate is created at the first enable and reused, so DoDisable removes the one
            // added here.
            data.OnChangedEvent += _refresh ??= Refresh;
        }

        Refresh();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        if (data != null && _refresh != null)
        {
            data.OnChangedEvent -= _refresh;
        }

        dot?.SetActive(false);
    }

    public void Refresh() => dot?.SetActive(data is { ShouldShowNoti: true });
}

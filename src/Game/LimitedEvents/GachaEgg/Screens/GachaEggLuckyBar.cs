/*
 * Mirrors the event's lucky counter as a fill, a glow and a text, painted once on enabling and
 * again whenever the counter variable reports a new value.
 */
using Tarnwick.LimitedEvents.GachaEgg.Data;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>The lucky bar: points toward the lucky draw, glowing once full.</summary>
public class GachaEggLuckyBar : BaseMono, IEventListener<int>
{
    public GachaEggEventData? gachaEggData;
    public Image? progressBar;
    public Text? progressTxt;
    public GameObject? glowVisual;

    public override void ListenEvents()
    {
        base.ListenEvents();
        gachaEggData?.gachaEggLucky?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        gachaEggData?.gachaEggLucky?.RemoveListener(this);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        // The listener hears only later changes, so the present value is painted here.
        LuckChanged(gachaEggData?.Lucky ?? 0);
    }

    public void OnEventRaised(int value) => LuckChanged(value);

    public void LuckChanged(int value)
    {
        if (gachaEggData == null)
        {
            return;
        }

        // At least 1, so that a zero maximum cannot divide the fill by zero.
        var max = Math.Max(1, gachaEggData.maxLucky);
        // Luck can overshoot: at 9 of 10, a ten-egg draw worth 1 point each leaves 19, shown as
        // 10/10.
        var shown = Math.Min(value, max);
        if (progressBar != null)
        {
            progressBar.FillAmount = (float)shown / max;
        }

        glowVisual?.SetActive(shown >= max);
        if (progressTxt != null)
        {
            progressTxt.SetTemplate("Luck {luck}/{max}", ("luck", shown.ToString(CultureInfo.InvariantCulture)), ("max", max.ToString(CultureInfo.InvariantCulture)));
        }
    }
}

/*
 * Draws one damage row from a view model. Setup pushes each value into whichever widgets are
 * assigned, then keeps the raw damage in TotalDamage, which DamageSummaryPanel sorts by. A row
 * therefore has to be set up before it is ranked, and one never set up counts as 0.
 */
using Stalwen.Engine.Localization;
using Tarnwick.RunScreens.Art;
using Tarnwick.RunScreens.Slots;

namespace Tarnwick.RunScreens.DamageTexts;

/// <summary>One row of the damage summary on screen.</summary>
public class DamageSummaryItem : BaseMono
{
    public Image? iconBg;
    public Image? icon;
    public Image? bg;
    public Image? fill;
    public Text? percent;
    public Text? dps;
    public Text? damage;
    public LocalizedText? title;
    public Star[] stars = [];
    public GameObject? lv6StarGo;

    /// <summary>The damage last shown; the panel ranks its rows by it.</summary>
    public double TotalDamage { get; private set; }

    public void Setup(DamageSummaryViewModel model)
    {
        if (iconBg != null)
        {
            PanelStyle.Show(iconBg, model.iconBg);
        }

        lv6StarGo?.SetActive(model.evolved);
        if (icon != null)
        {
            PanelStyle.Show(icon, model.icon);
        }

        if (bg != null)
        {
            PanelStyle.Show(bg, model.bg);
        }

        for (var i = 0; i < stars.Length; i++)
        {
            // An evolved row hides these stars and shows lv6StarGo instead. Otherwise the model's
            // stars is a zero-based level: 2 passes true to stars 0, 1 and 2.
            stars[i].GameObject.SetActive(!model.evolved);
            stars[i].Setup(model.stars >= i);
        }

        if (percent != null)
        {
            // The share is a fraction, so 0.256 reads 25.60% where the culture uses a decimal
            // point; the fill below takes it unscaled.
            percent.Value = (model.percent * 100d).ToString("F2", CultureInfo.CurrentCulture) + "%";
        }

        if (fill != null)
        {
            fill.FillAmount = (float)model.percent;
        }

        title?.SetTerm(model.titleKey);
        if (dps != null)
        {
            dps.SetTemplate("DPS: {dps}/s", ("dps", new ShortDouble(model.dps).ToString("0.#")));
        }

        if (damage != null)
        {
            damage.Value = new ShortDouble(model.damage).ToString("0.#");
        }

        TotalDamage = model.damage;
    }
}

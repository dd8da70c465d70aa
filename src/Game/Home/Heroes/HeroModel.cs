using Tarnwick.Heroes;

namespace Tarnwick.Home.Heroes;

/// <summary>The hero's menu model inside a screen's model box: one at a time, grayed while the hero is not owned.</summary>
public static class HeroModel
{
    public static GameObject? Replace(GameObject? current, GameObject? template, RectTransform? container, bool owned = true)
    {
        if (current != null)
        {
            current.WorldOrNull?.DestroyImmediate(current);
        }

        if (template == null || container == null)
        {
            return null;
        }

        var model = Instantiation.Instantiate(template, container.Transform);
        if (model.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = Vector2.Zero;
        }

        if (!owned)
        {
            foreach (var graphic in model.GetComponentsInChildren<Graphic>(true))
            {
                graphic.Color = new Color(0.25f, 0.25f, 0.3f, graphic.Color.A);
            }
        }

        return model;
    }

    /// <summary>The stat's value in its format (a stat without one shows a whole number).</summary>
    public static string Value(Tarnwick.Combat.Stats.Stat? stat, float value) =>
        stat == null ? "-" : string.IsNullOrEmpty(stat.statFormat0)
            ? MathF.Round(value).ToString(System.Globalization.CultureInfo.InvariantCulture)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, stat.statFormat0, value);
}

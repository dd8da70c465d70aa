/*
 * Builds the template objects for floating texts: Template sets up a text renderer and hands it,
 * with the pools, to a DamageText component. Callers choose the colour and size.
 */
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.RunScreens.DamageTexts;

namespace Tarnwick.RunScreens.Views;

/// <summary>The floating-text templates: plain and critical hits, heals, and fixed words (evade, blocked, level up).</summary>
public static class DamageTextView
{
    public static readonly Color Normal = new(1f, 1f, 1f);
    public static readonly Color Critical = new(1f, 0.78f, 0.2f);
    public static readonly Color Heal = new(0.45f, 1f, 0.5f);
    public static readonly Color Word = new(0.7f, 0.85f, 1f);

    public static GameObject Template(string name, Pools pools, Color color, float size = 0.8f, string? word = null)
    {
        var template = GameObject.CreateTemplate(name);
        var renderer = template.AddComponent<TextRenderer>();
        renderer.Color = color;
        renderer.FontSize = size;
        renderer.SortingOrder = 100;
        // Only fixed words are written here. For hits and heals the text stays unset, because the
        // amount differs each time.
        if (word != null)
        {
            renderer.SetText(word);
        }

        var text = template.AddComponent<DamageText>();
        text.text = renderer;
        text.pools = pools;
        return template;
    }
}

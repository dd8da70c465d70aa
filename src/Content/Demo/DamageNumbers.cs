/*
 * Shows hit amounts as short-lived text drawn from a ring of reusable text objects. Build must run
 * first with a count of at least one, because Show wraps the next index by the pool's length. Show
 * only resets a slot's age, origin and critical flag; Tick then derives height, size and opacity
 * from that age until it reaches Lifetime and the text is hidden.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.Core;

namespace Stalwen.Content.Demo;

/// <summary>Numbers that pop up where a hit lands, rise and fade: a fixed pool, reused oldest first.</summary>
public sealed class DamageNumbers : BaseMono
{
    private const float Lifetime = 0.8f;
    private static readonly Color Normal = new(1f, 1f, 1f);
    private static readonly Color Critical = new(1f, 0.78f, 0.2f);

    public TextRenderer[] texts = [];
    public float[] ages = [];
    public Vector3[] origins = [];
    public bool[] critical = [];
    public int next;

    public void Build(int count)
    {
        texts = new TextRenderer[count];
        ages = new float[count];
        origins = new Vector3[count];
        critical = new bool[count];
        for (var i = 0; i < count; i++)
        {
            var number = new GameObject("DamageNumber");
            var text = number.AddComponent<TextRenderer>();
            text.SortingOrder = 100;
            text.Visible = false;
            texts[i] = text;
            // A full age marks the slot as finished, so Tick skips it until Show sets the age to
            // zero.
            ages[i] = Lifetime;
        }
    }

    public void Show(Vector3 position, int amount, bool isCritical)
    {
        // With 64 slots the 65th call takes slot 0 again, even if its number is still showing.
        var i = next;
        next = (next + 1) % texts.Length;
        var text = texts[i];
        text.SetNumber(amount, isCritical ? "!" : default);
        text.Visible = true;
        ages[i] = 0f;
        origins[i] = position;
        critical[i] = isCritical;
    }

    public override void Tick()
    {
        var delta = Stalwen.Engine.Loop.Time.DeltaTime;
        for (var i = 0; i < texts.Length; i++)
        {
            if (ages[i] >= Lifetime)
            {
                continue;
            }

            ages[i] += delta;
            var t = ages[i] / Lifetime;
            var text = texts[i];
            if (t >= 1f)
            {
                text.Visible = false;
                continue;
            }

            // A quick pop, a slowing rise, and a fade over the last third.
            var pop = t < 0.15f ? 1f + (0.6f * (1f - (t / 0.15f))) : 1f;
            // The rise slows as it goes: at t = 0.5 it has covered 1.2 * 0.75 = 0.9 units.
            // Starting from the stored origin keeps the motion from adding up error.
            text.Transform.Position = origins[i] + new Vector3(0f, 1.2f * (1f - ((1f - t) * (1f - t))), 0f);
            text.FontSize = (critical[i] ? 1f : 0.72f) * pop;
            var color = critical[i] ? Critical : Normal;
            // At t = 0.83 the alpha is 0.17 / 0.34 = 0.5.
            text.Color = color.WithAlpha(t > 0.66f ? (1f - t) / 0.34f : 1f);
        }
    }
}

/*
 * Hangs a two-strip HP bar over a boss, a dark trough with a red fill on top, and connects it to
 * the run's boss HP, last hit and ticker.
 */
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Hud.Field;

namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

public static class BossFieldBar
{
    private static readonly Color FieldBarTrough = new(0.08f, 0.05f, 0.06f, 0.85f);
    private static readonly Color FieldBarBossFill = new(0.95f, 0.25f, 0.2f);

    /// <summary>
    /// The boss's own bar over its head: it shows the boss's HP in the field and publishes it, with the
    /// last hit, for the spawners of the special modes.
    /// </summary>
    public static void Add(RunBuildContext context, GameObject boss, float size)
    {
        var holder = new GameObject("hp_bar");
        holder.Transform.SetParent(boss.Transform, false);
        holder.Transform.LocalPosition = new Vector3(0f, size * 1.08f, 0f);
        var width = size * 0.9f;
        // The height follows the boss's size but does not go below 0.12: size 2 gives 0.14, while
        // size 1 would give 0.07 and is raised to 0.12.
        var height = MathF.Max(0.12f, size * 0.07f);
        Strip(holder, "trough", FieldBarTrough, new Vector2(width + 0.06f, height + 0.06f), 0f, 30);
        // The fill starts at the trough's left side and gets a left pivot, so it shrinks toward
        // the left as HP falls. For size 2 the width is 1.8 and the fill runs from -0.9 to 0.9;
        // with a centred pivot it would hang half outside the trough.
        var fill = Strip(holder, "fill", FieldBarBossFill, new Vector2(width, height), -width / 2f, 31);
        fill.Pivot = new Vector2(0f, 0.5f);
        var bar = holder.AddComponent<BossHpBar>();
        bar.progress = fill;
        bar.fullWidth = width;
        bar.currentBossHp = context.Run.BossHp;
        bar.lastHit = context.Run.BossLastHit;
        bar.ticker = context.Ticker;
        bar.tick = true;
    }

    private static SpriteRenderer Strip(GameObject holder, string name, Color color, Vector2 size, float x, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(holder.Transform, false);
        go.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var look = go.AddComponent<SpriteRenderer>();
        look.Picture = RunArt.FieldBar;
        look.Color = color;
        look.Size = size;
        look.SortingOrder = order;
        return look;
    }
}

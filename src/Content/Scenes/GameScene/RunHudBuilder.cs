using System.Numerics;
using Stalwen.Content.Scenes.Art;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.RunScreens.Hud;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>Lays out the run's bars in the portrait window: experience, level, clock and kills at the top, HP at the bottom, the boss bar and warnings.</summary>
internal static class RunHudBuilder
{
    private static readonly Color Trough = new(0f, 0f, 0f, 0.55f);
    private static readonly Color ExpBlue = new(0.35f, 0.75f, 1f);
    private static readonly Color HpGreen = new(0.35f, 0.9f, 0.4f);
    private static readonly Color BossRed = new(0.95f, 0.25f, 0.2f);

    /// <summary>Puts the bars and counters under <paramref name="parent"/>, the HUD's safe area, so they show and hide with the HUD.</summary>
    public static RunHud Build(Transform parent, Ticker ticker, RunAssets run, string chapterTitle)
    {
        var holder = UiFactory.CreateRect(parent, "RunBars");
        holder.Stretch();
        holder.GameObject.SetActive(false);
        var root = holder.Transform;
        var hud = holder.GameObject.AddComponent<RunHud>();
        hud.ticker = ticker;
        hud.tick = true;
        hud.player = run.Hero;
        hud.clock = run.Clock;
        hud.kills = run.KillCount;
        hud.boss = run.Boss;
        hud.bossIncoming = run.BossIncoming;
        hud.waveIncoming = run.WaveIncoming;

        // The top strip leaves the top-right corner to the pause button.
        var topLeft = new Vector2(0f, 1f);
        hud.expFill = Bar(root, "ExpBar", new Vector2(404f, 16f), new Vector2(223f, -24f), topLeft, ExpBlue);
        hud.level = Label(root, "Level", "Lv 1", 24f, Palette.Parchment, new Vector2(118f, -58f), topLeft, TextAnchor.MiddleLeft);
        hud.time = Label(root, "Clock", "00:00", 36f, Color.White, new Vector2(223f, -60f), topLeft, TextAnchor.MiddleCenter, 160f);
        hud.killText = Label(root, "Kills", "Kills 0", 24f, Palette.Parchment, new Vector2(325f, -58f), topLeft, TextAnchor.MiddleRight);
        Label(root, "Chapter", chapterTitle, 16f, new Color(1f, 1f, 1f, 0.75f), new Vector2(223f, -88f), topLeft, TextAnchor.MiddleCenter, 300f);

        var bossBar = UiFactory.CreateRect(root, "BossBar", new Vector2(440f, 60f), new Vector2(0f, -150f));
        bossBar.AnchorMin = bossBar.AnchorMax = new Vector2(0.5f, 1f);
        hud.bossName = Label(bossBar.Transform, "BossName", "BOSS", 22f, Palette.Gold, new Vector2(0f, 14f), new Vector2(0.5f, 0.5f), TextAnchor.MiddleCenter);
        hud.bossFill = Bar(bossBar.Transform, "BossHp", new Vector2(420f, 20f), new Vector2(0f, -14f), new Vector2(0.5f, 0.5f), BossRed);
        hud.bossBar = bossBar.GameObject;
        bossBar.GameObject.SetActive(false);

        hud.hpFill = Bar(root, "HpBar", new Vector2(300f, 22f), new Vector2(0f, 60f), new Vector2(0.5f, 0f), HpGreen);
        Label(root, "HpLabel", "HP", 20f, Color.White, new Vector2(-175f, 60f), new Vector2(0.5f, 0f), TextAnchor.MiddleCenter);
        Label(root, "Auto", run.IsAutoPlay.Value ? "AUTO" : string.Empty, 18f, Palette.Gold, new Vector2(200f, 60f), new Vector2(0.5f, 0f), TextAnchor.MiddleCenter);

        hud.banner = Label(root, "Banner", string.Empty, 38f, Palette.Ember, new Vector2(0f, 180f), new Vector2(0.5f, 0.5f), TextAnchor.MiddleCenter);
        hud.banner.GameObject.SetActive(false);
        holder.GameObject.SetActive(true);
        return hud;
    }

    private static Image Bar(Transform parent, string name, Vector2 size, Vector2 position, Vector2 anchor, Color color)
    {
        var trough = UiFactory.CreateImage(parent, name, Trough, size + new Vector2(6f, 6f), position);
        trough.Rect.AnchorMin = trough.Rect.AnchorMax = anchor;
        trough.CornerRadius = (size.Y + 6f) / 2f;
        var fill = UiFactory.CreateImage(trough.Transform, "Fill", color, size, Vector2.Zero);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.CornerRadius = size.Y / 2f;
        return fill;
    }

    private static Text Label(Transform parent, string name, string value, float size, Color color, Vector2 position, Vector2 anchor, TextAnchor alignment, float width = 0f)
    {
        width = width > 0f ? width : alignment == TextAnchor.MiddleCenter ? 440f : 200f;
        var text = UiFactory.CreateText(parent, name, value, size, alignment, new Vector2(width, size * 1.5f), position);
        text.Rect.AnchorMin = text.Rect.AnchorMax = anchor;
        text.Color = color;
        text.Bold = true;
        text.RichText = false;
        return text;
    }
}

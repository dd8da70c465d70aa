using Stalwen.Content.Screens;
using Stalwen.Game.Tests.Support;
using Tarnwick.Home.Widgets;
using Tarnwick.Modes.WorldBossMode.Screens;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>Value labels where the built scenes place them, read on the live screens.</summary>
[RunsLong]
public sealed class PlacedValueLabelsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_world_boss_screen_s_season_damage_follows_the_season_s_total_while_shown()
    {
        using var screen = OpenedScreen.Open("worldboss");
        var popup = new ScreenStage(screen.World).Find<WorldBossModePopup>()!;
        Settle(screen);
        var label = popup.GameObject.GetComponentsInChildren<ShortDoubleVariableText>(true).Single();
        Assert.Same(popup.eventData!.totalDamage, label.variable);
        Assert.True(label.GameObject.ActiveInHierarchy);

        // Big numbers read in their unit with one or two decimals; each change shows at once.
        foreach (var (damage, shown) in new[] { (0d, "0.0"), (12500d, "12.5k"), (48250d, "48.25k"), (3_000_000d, "3.0m") })
        {
            popup.eventData.TotalDamage = damage;
            Assert.Equal(shown, label.text!.Value);
        }
    }

    [Fact]
    public void The_golden_can_panel_s_visits_today_are_filled_into_its_localised_text_on_every_show_and_visit()
    {
        using var screen = OpenedScreen.Open("water-tree-cans");
        var panel = new ScreenStage(screen.World).Find<Tarnwick.LimitedEvents.WaterTree.Screens.GetGoldenCanPopup>()!;
        Settle(screen);
        var label = panel.txtViewChances!;
        var data = panel.waterTreeEventData!;
        Assert.Same(label.GameObject, panel.viewChancesParams!.GameObject);
        Assert.Equal("Chances today: {count}", label.Template);
        Assert.Equal($"Chances today: {data.ViewFriendChances}", label.Value);

        // A visit spends a chance while the panel is up; the label reads the new count at once.
        data.ViewFriendChances = 1;
        Assert.Equal("Chances today: 1", label.Value);

        // Filled only when enabled: hidden, the label keeps its count until it shows again.
        panel.GameObject.SetActive(false);
        data.viewFriendChances!.Value = 4;
        Assert.Equal("Chances today: 1", label.Value);
        panel.GameObject.SetActive(true);
        Assert.Equal("Chances today: 4", label.Value);

        var localizer = Stalwen.Engine.Localization.Localizer.For(screen.World);
        localizer.CurrentLanguage = "German";
        Settle(screen);
        Assert.Equal("Heutige Chancen: 4", label.Shown);
        localizer.CurrentLanguage = Stalwen.Engine.Localization.Localizer.SourceLanguage;
    }

    private static void Settle(OpenedScreen screen)
    {
        for (var i = 0; i < 60; i++)
        {
            screen.World.Step(1f / 60f);
        }
    }
}

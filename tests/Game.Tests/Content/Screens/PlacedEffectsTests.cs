using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.RunScreens.Hud.Boss;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The shared effects where the built scenes place them, read on the live screens.</summary>
[RunsLong]
public sealed class PlacedEffectsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_boss_bar_slides_down_from_the_top_edge_even_when_its_fight_begins_in_a_pause()
    {
        using var screen = OpenedScreen.Open("boss-fenced");
        var world = screen.World;
        var bar = new Stalwen.Content.Screens.ScreenStage(world).Find<BossHpBarUI>()!;
        var visual = bar.visual!;
        var home = new System.Numerics.Vector2(0f, -150f);

        world.Time.TimeScale = 0f;
        bar.OnBossFightBegin();
        Assert.True(visual.GameObject.ActiveInHierarchy);
        Assert.Equal(0f, visual.AnchoredPosition.Y);
        Step(world, 30);
        Assert.InRange(visual.AnchoredPosition.Y, home.Y + 1f, -1f);
        Step(world, 90);
        Assert.Equal(home, visual.AnchoredPosition);

        // Hidden between fights, it starts from the edge again on the next one.
        bar.OnBossFightEnd();
        bar.OnBossFightBegin();
        Assert.Equal(0f, visual.AnchoredPosition.Y);
    }

    private static void Step(Stalwen.Engine.Loop.World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(TestFrame.Delta);
        }
    }
}

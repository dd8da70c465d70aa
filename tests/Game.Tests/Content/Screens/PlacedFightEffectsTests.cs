using Stalwen.Content.Screens;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Modes.WorldBossMode.Fight;
using Tarnwick.Playthroughs;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The fight effects where the built run scene places them, read while the fight is played.</summary>
[RunsLong]
public sealed class PlacedFightEffectsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_world_boss_flashes_while_the_hero_s_hits_land_and_its_picture_clears_between_them()
    {
        Assert.True(DemoSave.Write());
        var world = _setup.StartGame(Playthroughs.PlaythroughTests.Seed, ServiceSettings.FromValues(new Dictionary<string, string>()));
        var play = new Playthrough(world) { Mode = "worldboss" };
        WorldBossDamageTaker? taker = null;
        var flashed = 0;
        var clear = 0;
        for (var frame = 0; frame < 60 * 60 * 2 && flashed < 3; frame++)
        {
            play.BeforeFrame();
            world.Step(Playthrough.FrameDelta);
            if (world.Scenes.ActiveScene.Name != SceneNames.Game)
            {
                continue;
            }

            taker ??= new ScreenStage(world).Find<WorldBossDamageTaker>();
            if (taker is not { Alive: true } || taker.HpExact >= taker.MaxHpExact)
            {
                continue;
            }

            var phase = taker.GameObject.GetComponent<Stalwen.Engine.Rendering.Renderers.SpriteRenderer>()!.FillPhase;
            if (phase > 0f)
            {
                Assert.Equal(taker.flicker!.flickAlpha, phase);
                flashed++;
            }
            else
            {
                clear++;
            }
        }

        Assert.NotNull(taker);
        Assert.True(flashed >= 3, "the boss flashed under the hero's hits");

        // One hit: a flash of a tenth of a second of game time, then the plain picture again.
        var look = taker!.GameObject.GetComponent<Stalwen.Engine.Rendering.Renderers.SpriteRenderer>()!;
        for (var i = 0; i < 30 && taker.flicker!.Flicking; i++)
        {
            world.Step(Playthrough.FrameDelta);
        }

        world.Time.TimeScale = 0f;
        taker.Damage(1d);
        Assert.Equal(taker.flicker!.flickAlpha, look.FillPhase);
        for (var i = 0; i < 30; i++)
        {
            world.Step(Playthrough.FrameDelta);
        }

        Assert.Equal(taker.flicker.flickAlpha, look.FillPhase);
        world.Time.TimeScale = 1f;
        var frames = 0;
        while (look.FillPhase > 0f && frames < 60)
        {
            world.Step(Playthrough.FrameDelta);
            frames++;
        }

        Assert.InRange(frames, 6, 7);
        world.Quit();
    }
}

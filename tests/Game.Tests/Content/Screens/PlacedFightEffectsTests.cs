/*
 * Plays real runs until a wanted moment turns up (a boss hit, a boss shot, a broken barrel, the
 * endless HUD) and then examines that object frame by frame. These tests write the demo save,
 * start the game from a fixed seed and let Playthrough act before every world step. Each search
 * loop has a frame limit, so the assertion after it is what reports a moment that never came. Once
 * the object is found, the tests may step the world without Playthrough to watch it undisturbed.
 * The chapter HUD test needs no played run and opens its screen through OpenedScreen.
 */
using Stalwen.Content.Screens;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Modes.WorldBossMode.Fight;
using Tarnwick.Playthroughs;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The fight effects and run widgets where the built run scene places them, read while the run is played.</summary>
[RunsLong]
public sealed class PlacedFightEffectsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_world_boss_flashes_while_the_hero_s_hits_land_and_its_picture_clears_between_them()
    {
        // Written before the game starts, so that the run loads the demo save.
        Assert.True(DemoSave.Write());
        var world = _setup.StartGame(Playthroughs.PlaythroughTests.Seed, ServiceSettings.FromValues(new Dictionary<string, string>()));
        var play = new Playthrough(world) { Mode = "worldboss" };
        WorldBossDamageTaker? taker = null;
        var flashed = 0;
        var clear = 0;
        // Gives up after 7200 frames, two minutes at 60 frames a second, or as soon as three
        // flashing frames are seen.
        for (var frame = 0; frame < 60 * 60 * 2 && flashed < 3; frame++)
        {
            play.BeforeFrame();
            world.Step(Playthrough.FrameDelta);
            if (world.Scenes.ActiveScene.Name != SceneNames.Game)
            {
                continue;
            }

            // Searches the scene only until the boss is found, then keeps the same one for the
            // rest of the loop.
            taker ??= new ScreenStage(world).Find<WorldBossDamageTaker>();
            // Frames before the first damage are left out: a boss at full health has not been hit,
            // so its plain picture would say nothing about flashing.
            if (taker is not { Alive: true } || taker.HpExact >= taker.MaxHpExact)
            {
                continue;
            }

            var phase = taker.GameObject.GetComponent<Stalwen.Engine.Rendering.Renderers.SpriteRenderer>()!.FillPhase;
            if (phase > 0f)
            {
                // The flash is all or nothing: a lit frame must hold exactly flickAlpha, with no
                // fade in between.
                Assert.Equal(taker.flicker!.flickAlpha, phase);
                // Counts frames, not hits; a single flash lasting several frames adds several.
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
        // Lets a flash still running from the played hits end first, so that the timing below
        // belongs to the one hit dealt by hand.
        for (var i = 0; i < 30 && taker.flicker!.Flicking; i++)
        {
            world.Step(Playthrough.FrameDelta);
        }

        world.Time.TimeScale = 0f;
        taker.Damage(1d);
        Assert.Equal(taker.flicker!.flickAlpha, look.FillPhase);
        // Thirty frames would outlast the flash on real time; with game time at zero it must still
        // be lit afterwards.
        for (var i = 0; i < 30; i++)
        {
            world.Step(Playthrough.FrameDelta);
        }

        Assert.Equal(taker.flicker.flickAlpha, look.FillPhase);
        world.Time.TimeScale = 1f;
        var frames = 0;
        // Counts the frames until the picture is plain; the limit of 60 ends the loop if the flash
        // never clears.
        while (look.FillPhase > 0f && frames < 60)
        {
            world.Step(Playthrough.FrameDelta);
            frames++;
        }

        // A tenth of a second is 6 frames at 60 a second, with one more allowed for where the end
        // falls between frames.
        Assert.InRange(frames, 6, 7);
        world.Quit();
    }

    [Fact]
    public void A_world_boss_shot_s_rune_turns_step_by_step_from_its_launch_while_the_shot_keeps_its_heading()
    {
        Assert.True(DemoSave.Write());
        var world = _setup.StartGame(Playthroughs.PlaythroughTests.Seed, ServiceSettings.FromValues(new Dictionary<string, string>()));
        var play = new Playthrough(world) { Mode = "worldboss" };
        Tarnwick.Modes.WorldBossMode.Skills.WorldBossMissile? shot = null;
        for (var frame = 0; frame < 60 * 60 * 2 && shot == null; frame++)
        {
            play.BeforeFrame();
            world.Step(Playthrough.FrameDelta);
            if (world.Scenes.ActiveScene.Name == SceneNames.Game)
            {
                // Takes only a shot in flight that also carries the rune launcher, since shots
                // without one have no rune to watch.
                shot = new ScreenStage(world).FindAll<Tarnwick.Modes.WorldBossMode.Skills.WorldBossMissile>()
                    .FirstOrDefault(m => m.GameObject.ActiveInHierarchy && m.GetComponent<Stalwen.Content.Scenes.GameScene.Builders.ModeArenas.MissileRuneLaunch>() != null);
            }
        }

        Assert.NotNull(shot);
        // Puts game time at normal speed, so that each step of 1/60 below counts in full towards
        // the rune's turns.
        world.Time.TimeScale = 1f;
        var rune = shot!.GetComponent<Stalwen.Content.Scenes.GameScene.Builders.ModeArenas.MissileRuneLaunch>()!.spin!;
        Assert.Same(shot.Transform, rune.Transform.Parent);
        Assert.True(rune.GameObject.GetComponent<Stalwen.Engine.Rendering.Renderers.SpriteRenderer>()!.OnGround);

        // Launched again now: three turns of 30 degrees a twentieth of a second apart, then a quarter turn.
        var boss = new ScreenStage(world).Find<WorldBoss>()!;
        // Setting up each missile part again restarts the rune, which may already have turned
        // before the search found the shot. The start angles are read after this and before any
        // step.
        foreach (var launched in shot.GameObject.GetComponents<IWorldBossMissile>())
        {
            launched.Setup(boss);
        }

        var heading = shot.Transform.Rotation;
        var start = rune.Transform.LocalRotation;
        var angles = new List<float>();
        for (var i = 0; i < 40 && shot.GameObject.ActiveInHierarchy; i++)
        {
            world.Step(1f / 60f);
            // Entry i is the angle after i + 1 frames, measured from the start and not from the
            // previous frame.
            angles.Add(Stalwen.Engine.Mathematics.Rotation.Angle(start, rune.Transform.LocalRotation));
        }

        // The highest entry read below is 26, which needs 27 frames; a shot that vanished early
        // fails here with a clear message and not on an index.
        Assert.True(angles.Count >= 30, "the shot flew long enough to watch");
        // A turn is due every 3 frames (0.05 s). Entry 1 is frame 2, before the first turn; entry
        // 4 is frame 5, after one; entry 7 is frame 8, after two; entry 10 is frame 11, after
        // three. Each sample sits away from a turn, so rounding of the time can't shift it.
        Assert.Equal(0f, angles[1], 1);
        Assert.Equal(30f, angles[4], 1);
        Assert.Equal(60f, angles[7], 1);
        Assert.Equal(90f, angles[10], 1);
        // Still 90 at frame 21, so the rune rests after its three small turns; by frame 27 the
        // quarter turn has brought it to 180.
        Assert.Equal(90f, angles[20], 1);
        Assert.Equal(180f, angles[26], 1);

        // The rune's turns leave the body's heading to its own steering (at most a degree and a half a re-aim).
        Assert.True(Stalwen.Engine.Mathematics.Rotation.Angle(heading, shot.Transform.Rotation) < 10f);
        world.Quit();
    }

    [Fact]
    public void A_broken_barrel_plays_its_break_from_the_start_each_time_its_broken_look_shows()
    {
        Assert.True(DemoSave.Write());
        var world = _setup.StartGame(Playthroughs.PlaythroughTests.Seed, ServiceSettings.FromValues(new Dictionary<string, string>()));
        var play = new Playthrough(world) { Mode = "endless" };
        Tarnwick.Run.Barrels.Barrel? broken = null;
        for (var frame = 0; frame < 60 * 60 * 3 && broken == null; frame++)
        {
            play.BeforeFrame();
            world.Step(Playthrough.FrameDelta);
            if (world.Scenes.ActiveScene.Name == SceneNames.Game)
            {
                // The break animation's object being active is the sign of a broken barrel; the
                // pattern also passes over barrels with no animator.
                broken = new ScreenStage(world).FindAll<Tarnwick.Run.Barrels.Barrel>().FirstOrDefault(b => b.breakAnimator is { GameObject.ActiveInHierarchy: true });
            }
        }

        Assert.NotNull(broken);
        var look = broken!.breakAnimator!;
        Assert.NotNull(look.GameObject.GetComponent<Tarnwick.Home.Effects.SkeletalPlayOnEnable>());
        Assert.False(broken.visual!.ActiveSelf);
        var entry = look.State!.GetCurrent(0)!;
        Assert.Equal(Stalwen.Content.Scenes.GameScene.Builders.Foes.RunPickups.BarrelBreakAnim, entry.Animation.Name);
        // The search runs after every step, so the barrel is caught on the frame its break
        // appears. One and a half frames leaves room for a single update but not for two.
        Assert.True(entry.TrackTime <= Playthrough.FrameDelta * 1.5f, "the break starts as the barrel breaks");

        // Played through, then shown again (a pooled barrel's next break): the break starts over.
        for (var i = 0; i < 10 && look.GameObject.ActiveInHierarchy; i++)
        {
            world.Step(Playthrough.FrameDelta);
        }

        var before = look.State!.GetCurrent(0)!.TrackTime;
        // Proves that the animation has moved on, so that the zero read below can only come from a
        // restart.
        Assert.True(before > 0.1f);
        // Off and on with no step between: the restart has to happen on enabling, before any
        // update.
        look.GameObject.SetActive(false);
        look.GameObject.SetActive(true);
        Assert.Equal(0f, look.State!.GetCurrent(0)!.TrackTime);
        world.Quit();
    }

    [Fact]
    public void An_endless_run_s_hud_shows_no_gold_and_gems()
    {
        Assert.True(DemoSave.Write());
        var world = _setup.StartGame(Playthroughs.PlaythroughTests.Seed, ServiceSettings.FromValues(new Dictionary<string, string>()));
        var play = new Playthrough(world) { Mode = "endless" };
        Tarnwick.Home.Widgets.HeaderToggle? toggle = null;
        for (var frame = 0; frame < 60 * 60 && toggle == null; frame++)
        {
            play.BeforeFrame();
            world.Step(Playthrough.FrameDelta);
            // Matches only a toggle whose whole parent chain is active, so the loop ends when the
            // HUD is really showing.
            if (world.Scenes.ActiveScene.Name == SceneNames.Game && new ScreenStage(world).Find<Tarnwick.Home.Widgets.HeaderToggle>() is { GameObject.ActiveInHierarchy: true } shown)
            {
                toggle = shown;
            }
        }

        // Its HUD is up, the counters' group with it, and the group stays put away: gold and gems belong to chapter runs.
        Assert.NotNull(toggle);
        // Plays on for 120 frames, so that a header switched on late, after the HUD first appears,
        // is caught too.
        for (var i = 0; i < 120; i++)
        {
            play.BeforeFrame();
            world.Step(Playthrough.FrameDelta);
        }

        // Both checks are needed: a hidden HUD would hide the header as well, so the group must be
        // up while only its header is off.
        Assert.True(toggle.GameObject.ActiveInHierarchy);
        Assert.False(toggle.header!.ActiveSelf);
        world.Quit();
    }

    [Fact]
    public void A_chapter_run_s_gold_and_gems_show_also_after_the_pause_panel_and_follow_the_hud_s_word()
    {
        using var screen = OpenedScreen.Open("run-hud");
        var stage = new ScreenStage(screen.World);
        var toggle = stage.Find<Tarnwick.Home.Widgets.HeaderToggle>()!;
        var gold = toggle.header!.Transform.Find("GoldCounter")!;
        // ActiveInHierarchy also takes in the header above the counter, which is the object the
        // toggle switches.
        Assert.True(gold.GameObject.ActiveInHierarchy);

        // The pause panel hides the HUD; back from it, the HUD's rule holds again whatever the panel said.
        var screens = stage.Find<Tarnwick.RunScreens.Controller.RunScreens>()!;
        screens.hud!.OnPauseClicked();
        Settle(screen);
        Assert.IsType<Tarnwick.RunScreens.Pause.PauseGamePopup>(screens.controller!.Current);
        screens.pause!.Close();
        Settle(screen);
        Assert.True(gold.GameObject.ActiveInHierarchy);

        // Raised with no step after it, so the counter must go within the event call.
        screens.hud.showCurrencyBarEvent!.Raise(false);
        Assert.False(gold.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Runs one second of frames, enough for the pause panel to open or close before the next
    /// check.
    /// </summary>
    private static void Settle(OpenedScreen screen)
    {
        for (var i = 0; i < 60; i++)
        {
            screen.World.Step(1f / 60f);
        }
    }
}

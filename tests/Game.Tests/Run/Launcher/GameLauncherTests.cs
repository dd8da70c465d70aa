/*
 * Checks how GameLauncher turns a game mode, a chapter and a line-up into a running game, or
 * refuses and sends the player home. RunFixture supplies the chapter, hero template, pools, clock
 * and store. Launch wires a launcher to fresh events and variables, attaches the recorders and
 * advances one step, in which the launcher does its work. Tests therefore change the fixture
 * before calling Launch and read the launcher, recorders or world afterwards. Modes other than the
 * normal and challenge ones need an IModeRun, which ModeStub provides.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Run.Spawner;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.LineUp;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Run.Launcher;

public sealed class GameLauncherTests : IDisposable
{
    private readonly RunFixture _run = new();
    /// <summary>
    /// Recorders are fields because Launch attaches them to events it creates itself; a test can
    /// reach the raised values only through them.
    /// </summary>
    private readonly Recorder<Dictionary<string, object>> _lineUps = new();
    private readonly Recorder<Dictionary<string, object>> _properties = new();
    private readonly Recorder<LoadingScreenData> _loads = new();
    private readonly Recorder<ShortDouble> _played = new();
    private readonly Recorder<bool> _loadingDone = new();
    private readonly Class _knight;

    public GameLauncherTests()
    {
        // The class points at the fixture's hero template, so stats set on that template before
        // Launch reach the hero that is built.
        _knight = new Class { id = "knight", template = _run.HeroTemplate.GameObject, defaultSkills = [_run.Board.Sword] };
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(GameMode.Tournament)]
    [InlineData(GameMode.Endless)]
    [InlineData(GameMode.WorldBoss)]
    [InlineData(GameMode.Spin)]
    [InlineData(GameMode.CutScene)]
    [InlineData(GameMode.SpinEndless)]
    public void Modes_without_a_run_set_up_are_refused_with_a_logged_reason_and_the_player_goes_home(GameMode mode)
    {
        // No special run is passed, so specialModes is empty and the launcher finds nothing to set
        // these modes up with.
        var launcher = Launch(mode);
        Assert.Null(launcher.Spawner);
        Assert.Null(launcher.Hero);
        // A refusal must leave nothing half built: no pooled object is active, and no line-up is
        // reported further down.
        Assert.Equal(0, _run.Board.Rig.Pools.ActiveCount);
        Assert.Equal(SceneNames.Home, Assert.Single(_loads.Values).scene);
        Assert.Contains(_run.Board.Rig.Log.Errors, e => e.Contains($"the {mode} mode ({(int)mode}) has no run set-up yet", StringComparison.Ordinal));
        Assert.Empty(_lineUps.Values);
    }

    [Fact]
    public void A_normal_run_is_built_from_the_current_chapter_with_its_hero_report_and_counters()
    {
        var launcher = Launch(GameMode.Normal);

        Assert.Same(_run.Chapter, launcher.CurrentChapter);
        Assert.Same(_run.Chapter, launcher.Spawner!.Chapter);
        var hero = launcher.Hero!;
        // The hero's experience needs come from the chapter, compared here at level 3.
        Assert.Equal(_run.Chapter.GetExp(3), hero.GetExp(3));
        Assert.Same(_knight, hero.Class);
        // The class's default skill is switched on during launch without any choice by the player.
        Assert.True(_run.Board.Sword.skills[0].Activated);
        Assert.Same(hero, _run.HeroVar.Value);
        Assert.Equal(1, _run.Chapter.Attampts);
        Assert.Equal(1, _played.Raised);
        Assert.Empty(_loads.Values);

        var lineUp = Assert.Single(_lineUps.Values);
        // The keys are compared as a sequence, so adding, dropping or reordering a reported field
        // fails here.
        Assert.Equal(
            ["battle_id", "character_id", "power", "defense", "health", "hero_level", "elite", "glove_id", "ring_id", "charm_id", "helmet_id", "suit_id", "boost_id"],
            lineUp.Keys);
        Assert.Equal("knight", lineUp["character_id"]);
        // An empty equipment slot is reported as the text null, not left out or sent as a null
        // reference.
        Assert.Equal("null", lineUp["ring_id"]);
        Assert.Equal(
            [("current_level", "1"), ("current_mode", "main"), ("is_replay_after_win", "false"), ("connection_type", "online")],
            _properties.Values.Select(p => ((string)p["name"], (string)p["property"])));

        // The loading screen is released only some time after the run is built: not yet after the
        // launch step, but within the next quarter second.
        Assert.Equal(0, _loadingDone.Raised);
        _run.Board.Rig.Run(0.25f);
        Assert.Equal(1, _loadingDone.Raised);
        Assert.Empty(_run.Board.Rig.Log.Errors);
    }

    [Theory]
    [InlineData("challenge_3_hard", "3", "challenge_hard")]
    [InlineData("challenge3", null, null)]
    [InlineData("challenge_3_hard_x", null, null)]
    public void A_challenge_chapter_id_of_three_parts_names_its_level_and_variant(string id, string? level, string? variant)
    {
        // The id is split at its underscores and must give exactly three parts: challenge_3_hard
        // yields level 3 and variant challenge_hard. One part or four parts send no level, mode or
        // replay property.
        _run.Chapter.id = id;
        _run.Chapters.isChallengeMode = true;
        Launch(GameMode.Challenge, challenge: true);
        // The connection type does not depend on the chapter id, so it is filtered out to let the
        // rejected ids be checked as an empty list.
        var sent = _properties.Values.Where(p => (string)p["name"] != "connection_type").Select(p => ((string)p["name"], (string)p["property"])).ToList();
        if (level == null)
        {
            Assert.Empty(sent);
        }
        else
        {
            Assert.Equal([("current_challenge_level", level), ("current_mode", variant!), ("is_replay_after_win", "false")], sent);
        }
    }

    [Fact]
    public void Battle_ids_name_a_random_install_id_kept_in_the_store()
    {
        var first = Launch(GameMode.Normal).battleId!.Value;
        // The install id is 32 hexadecimal digits without an underscore, so the first piece of the
        // split is the whole id.
        var install = first.Split('_')[0];
        Assert.Matches("^[0-9a-f]{32}_[0-9.E+-]+$", first);
        // Reading the id after a store restart shows that it was written to the store and not
        // merely held in memory.
        _run.Board.Rig.RestartStore();
        Assert.Equal(install, InstallId.Get());
        // With the stored key gone, the next read has to create a different id.
        GameData.Remove(InstallId.Key);
        Assert.NotEqual(install, InstallId.Get());
    }

    [Fact]
    public void A_resumed_run_restores_the_clock_and_the_hero_from_the_record()
    {
        // The record is filled before Launch because the launcher reads it while building; resume
        // only sets isLoadProcess.
        _run.Record.lastPlayedTime!.Value = 21f;
        _run.Record.lastPlayedLevel!.Value = 6;
        _run.Record.lastPlayedHp!.Value = 40f;
        var launcher = Launch(GameMode.Normal, resume: true);
        Assert.Equal(21f, _run.Clock.Value);
        Assert.Equal((6, 40f), (launcher.Hero!.Level, launcher.Hero.Hp));
    }

    [Fact]
    public void Pausing_the_game_or_the_application_stops_time_and_saves_the_store()
    {
        var launcher = Launch(GameMode.Normal);
        // These variables are attached after launch, as only the pause and focus handlers tested
        // below need them.
        launcher.timeScale = new FloatVariable { id = "time_scale", runtimeValue = 1.5f };
        launcher.lastTimeActive = new DoubleVariable { id = "last_time_active", isSavable = true };
        launcher.userQuit = new BooleanVariable { id = "user_quit" };
        launcher.OnPauseGame(true);
        Assert.Equal(0f, World.Current!.Time.TimeScale);
        launcher.OnPauseGame(false);
        // Resuming goes back to the player's chosen speed of 1.5 and not to a plain 1.
        Assert.Equal(1.5f, World.Current.Time.TimeScale);

        // Losing focus marks the session as left by the user, while pausing the application stamps
        // the time of last activity.
        World.Current.Focus(false);
        Assert.True(launcher.userQuit.Value);
        World.Current.Pause(true);
        Assert.True(launcher.lastTimeActive.Value > 0);
        _run.Board.Rig.RestartStore();
        // The stamp is read after the store restart, so it must have been saved during the pause;
        // the 60 seconds allow for a slow test run.
        Assert.InRange(launcher.lastTimeActive.Value, Tarnwick.Framework.Utils.TimeUtils.CurrentSeconds - 60, Tarnwick.Framework.Utils.TimeUtils.CurrentSeconds);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_begin_bonus_is_laid_out_at_its_markers_unless_the_run_resumes(bool resume, int laidOut)
    {
        var layout = GameObject.CreateTemplate("begin_bonus");
        var pickup = GameObject.CreateTemplate("gem_pickup");
        pickup.AddComponent<DropItem>();
        var rock = GameObject.CreateTemplate("rock");
        Marker(layout, pickup, new Vector3(3f, 0f, 4f));
        // The second rock's marker is a child of the first one's, which shows that nested markers
        // are laid out too.
        Marker(Marker(layout, rock, new Vector3(-2f, 0f, 1f)), rock, new Vector3(5f, 0f, 5f));
        _run.Chapter.beginBonus = layout;
        // A listener left over from before the launch. The launch must drop it, or the
        // single-listener check at the end would find two.
        _beginGame.AddListener(_loadingDone);

        Launch(GameMode.Normal, resume);

        var roots = new List<GameObject>();
        World.Current!.Scenes.ActiveScene.GetRootGameObjects(roots);
        // The two names form one pattern, so the active check applies to both of them.
        var placed = roots.Where(r => r.ActiveInHierarchy && r.Name is "gem_pickup" or "rock").Select(r => (r.Name, r.Transform.Position)).ToList();
        Assert.Equal(laidOut * 3, placed.Count);
        if (laidOut > 0)
        {
            Assert.Contains(("gem_pickup", new Vector3(3f, 0f, 4f)), placed);
            // The nested rock lands at its marker's own local position; adding the parent's (-2,
            // 0, 1) would have put it at (3, 0, 6).
            Assert.Contains(("rock", new Vector3(5f, 0f, 5f)), placed);
            // The placed pickup registers itself for the begin event, so listeners have to be
            // cleared before the layout is placed.
            Assert.IsType<DropItem>(Assert.Single(_beginGame.Listeners));
        }
    }

    [Theory]
    [InlineData(GameMode.Tournament, "knight", true)]
    [InlineData(GameMode.Endless, "knight", true)]
    [InlineData(GameMode.WorldBoss, "knight", true)]
    [InlineData(GameMode.WorldBoss, "archer", false)]
    [InlineData(GameMode.Spin, "knight", false)]
    [InlineData(GameMode.Normal, "knight", false)]
    public void Only_a_special_mode_run_with_a_featured_hero_gets_the_hero_up_stats(GameMode mode, string featured, bool activated)
    {
        // The featured class sits in the second pick and wizard in the first, so a match on the
        // second pick alone must be enough.
        var heroUp = new FeaturedHeroes("wizard", featured);
        var launcher = Launch(mode, heroUp: heroUp, special: new ModeStub(mode));

        Assert.NotNull(launcher.Hero);
        // The very stat object of the launched hero must be handed over, and only once; otherwise
        // the list stays empty.
        Assert.Equal(activated ? [launcher.Hero!.stat] : [], heroUp.Activated);
    }

    [Theory]
    [InlineData(GameMode.Tournament, true)]
    [InlineData(GameMode.Endless, true)]
    [InlineData(GameMode.WorldBoss, true)]
    [InlineData(GameMode.Normal, false)]
    public void A_special_mode_run_keeps_the_line_up_it_started_with(GameMode mode, bool kept)
    {
        // Set on the template because the hero is created from it during Launch.
        var heroStat = _run.HeroTemplate.GetComponent<Player>()!.stat;
        heroStat.physicDamage.initialValue = 30f;
        heroStat.magicDamage.initialValue = 12f;
        heroStat.defence.initialValue = 5f;
        heroStat.maxHp.initialValue = 400f;
        var launcher = Launch(mode, special: new ModeStub(mode));

        var hero = launcher.Hero!;
        Assert.Equal(400f, hero.stat.maxHp.CombatValue);
        var snapshot = (launcher.lastPhyAtk!.Value, launcher.lastDef!.Value, launcher.lastMaxHp!.Value, launcher.lastClass!.Value, launcher.lastClassEvolution!.Value);
        // Attack is kept as one number, physical plus magic: 30 + 12 = 42. A normal run leaves the
        // variables as Launch created them.
        Assert.Equal(kept ? (42f, 5f, 400f, "knight", 0) : (0f, 0f, 0f, string.Empty, 0), snapshot);
    }

    private sealed class FeaturedHeroes(string first, string second) : IHeroUpBonus
    {
        public List<PlayerStat?> Activated { get; } = [];

        public string FirstPickClass => first;

        public string SecondPickClass => second;

        public void ActivateStat(PlayerStat? heroStats) => Activated.Add(heroStats);
    }

    private sealed class ModeStub(GameMode mode) : IModeRun
    {
        public GameMode Mode => mode;

        public string RunId => "stub";

        public string ModeProperty => "stub";

        public Tarnwick.Run.Cameras.CameraConfig? CameraConfig => null;

        /// <summary>
        /// An initialised property, so repeated reads give the same template; an expression body
        /// would create a new one each time.
        /// </summary>
        public GameObject? SpawnerTemplate { get; } = GameObject.CreateTemplate("stub_spawner");

        public Tarnwick.Run.Ground.EndlessGround? Ground => null;

        public Tarnwick.Run.Experience.IExpConfig? ExpConfig => null;

        public GameObject? BeginBonus => null;

        /// <summary>
        /// Accepts any spawner, so the launcher goes on to build the hero, which the tests using
        /// this stub need.
        /// </summary>
        public bool SetUp(GameObject spawner, out string reason)
        {
            reason = string.Empty;
            return true;
        }
    }

    /// <summary>
    /// Adds a placeholder that names the prefab to put at its position. The position is set after
    /// parenting, so it is relative to the parent, and the marker is returned so that another can
    /// be nested under it.
    /// </summary>
    private static GameObject Marker(GameObject parent, GameObject prefab, Vector3 at)
    {
        var marker = GameObject.CreateTemplate("marker");
        marker.Transform.SetParent(parent.Transform, false);
        marker.Transform.LocalPosition = at;
        marker.AddComponent<PrefabLink>().prefab = prefab;
        return marker;
    }

    /// <summary>
    /// Shared by the whole test, unlike the events made in Launch, because a listener must be added
    /// before the launch and the list read after it.
    /// </summary>
    private readonly Event _beginGame = new() { id = "begin_game" };

    private GameLauncher Launch(GameMode mode, bool resume = false, bool challenge = false, IHeroUpBonus? heroUp = null, IModeRun? special = null)
    {
        _run.Mode.WriteMode(mode);
        var battleInfo = new DictionaryEvent { id = "battle_info" };
        var property = new DictionaryEvent { id = "user_property" };
        var loading = new LoadingScreenEvent { id = "loading" };
        var played = new ShortDoubleEvent { id = "played" };
        var done = new Event { id = "loading_done" };
        battleInfo.AddListener(_lineUps);
        property.AddListener(_properties);
        loading.AddListener(_loads);
        played.AddListener(_played);
        done.AddListener(_loadingDone);
        var host = new GameObject("GameLauncher");
        var launcher = host.AddComponent<GameLauncher>();
        launcher.pools = _run.Board.Rig.Pools;
        // Only one of the two chapter lists is set, so a launcher reading the wrong one for its
        // mode would find null.
        launcher.chapters = challenge ? null : _run.Chapters;
        launcher.challengeChapters = challenge ? _run.Chapters : null;
        launcher.lineUp = new HeroLineUp
        {
            id = "hero_line_up",
            selectedClass = new ClassVariable { id = "selected_class", initializeValue = _knight, runtimeValue = _knight },
            analyticsBattleInfoEvent = battleInfo,
        };
        launcher.gameMode = _run.Mode;
        launcher.isLoadProcess = new BooleanVariable { id = "is_load_process", runtimeValue = resume };
        launcher.expConfig = new ExpConfigVariable { id = "exp_config" };
        launcher.battleId = new StringVariable { id = "battle_id" };
        launcher.analyticsUserProperty = property;
        launcher.loadingScreenEvent = loading;
        launcher.play1ChapterEvent = played;
        launcher.loadingEventDoneEvent = done;
        launcher.beginGameEvent = _beginGame;
        launcher.heroUp = heroUp;
        launcher.lastPhyAtk = new FloatVariable { id = "last_phy_atk" };
        launcher.lastDef = new FloatVariable { id = "last_def" };
        launcher.lastMaxHp = new FloatVariable { id = "last_max_hp" };
        launcher.lastClass = new StringVariable { id = "last_class", runtimeValue = string.Empty };
        launcher.lastClassEvolution = new IntegerVariable { id = "last_class_evolution" };
        // The pattern fails for null and for a stub of the normal mode, so theories can pass a
        // stub for every mode and still get a plain normal run.
        launcher.specialModes = special is { Mode: not GameMode.Normal } ? [special] : [];
        // The launcher acts in this step, so every field has to be assigned above it; on return
        // the run is already built or refused.
        _run.Board.Rig.Steps(1);
        return launcher;
    }
}

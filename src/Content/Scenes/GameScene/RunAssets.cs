using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Resume;
using Tarnwick.RunScene;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>The variables, collections and events one run's objects share, made fresh for each run scene.</summary>
public sealed class RunAssets : IRunState
{
    /// <summary>The resume record, under the keys home reads it by.</summary>
    public PlayedSessionData Record { get; } = RunResumeRecord.Create();

    public PlayerVariable Hero { get; } = new() { id = "player" };

    public DamageTakerCollection HeroSide { get; } = new() { id = "allies" };

    public DamageTakerCollection Enemies { get; } = new() { id = "enemies" };

    public DamageTakerCollection Bosses { get; } = new() { id = "bosses" };

    public DamageTakerVariable Boss { get; } = new() { id = "boss" };

    /// <summary>The run's camera, for what keeps to the visible ground (the snakes).</summary>
    public Tarnwick.Framework.Variables.CameraVariable MainCamera { get; } = new() { id = "main_camera" };

    public DropItemCollection Drops { get; } = new() { id = "drop_items" };

    public RewardDataCollection Rewards { get; } = new() { id = "run_rewards" };

    public ShortDoubleVariable Gem { get; } = Savable(new ShortDoubleVariable(), "gem", (ShortDouble)0);

    public ShortDoubleVariable Gold { get; } = Savable(new ShortDoubleVariable(), "gold", (ShortDouble)0);

    public FloatVariable Clock { get; } = new() { id = "game_time" };

    /// <summary>The boss fence's rectangle while a fence stands; empty otherwise.</summary>
    public RectVariable BossFenceRect { get; } = new() { id = "boss_fence_rect" };

    /// <summary>The map's bounds as the camera shows them, published by the camera rig every frame; empty before the first.</summary>
    public BoundsVariable CameraBounds { get; } = new() { id = "camera_bounds" };

    /// <summary>The camera and spawn bounds of the run's map, as the launcher sets them; none on a chapter's open meadow.</summary>
    public Tarnwick.Run.Cameras.CameraConfigVariable CameraConfig { get; } = new() { id = "current_camera_config" };

    public FloatVariable ScreenRadius { get; } = Value(new FloatVariable { id = "screen_radius" }, 13f);

    public FloatVariable KillDistance { get; } = Value(new FloatVariable { id = "kill_distance" }, 40f);

    public FloatVariable LookingDistance { get; } = Value(new FloatVariable { id = "looking_distance" }, 14f);

    public FloatVariable TimeScale { get; } = Value(new FloatVariable { id = "time_scale" }, 1f);

    public FloatVariable BossTime { get; } = new() { id = "boss_time" };

    /// <summary>The combat time of the timed modes; their spawners set it, the HUD clock counts down from it.</summary>
    public FloatVariable MaxTimeCombat { get; } = new() { id = "max_time_combat" };

    /// <summary>The current boss's HP and whether its last hit has landed, published by the HUD boss bar.</summary>
    public FloatVariable BossHp { get; } = new() { id = "current_boss_hp" };

    public BooleanVariable BossLastHit { get; } = new() { id = "boss_last_hit" };

    /// <summary>Raised by the HUD magnet: every experience gem flies to the hero.</summary>
    public Event OnMagnet { get; } = new() { id = "on_magnet" };

    /// <summary>The slot machines' openings, raised by the hero's spin pickups.</summary>
    public Event OpenSpin { get; } = new() { id = "open_spin_popup" };

    public Event OpenCoinSpin { get; } = new() { id = "open_coin_spin_popup" };

    /// <summary>Raised when the screen flashes white: a bomb pickup wiping the field.</summary>
    public Event Flash { get; } = new() { id = "flash_screen" };

    /// <summary>What the slot machine won, shown and granted by the in-run reward popup.</summary>
    public RewardDataCollection SlotRewards { get; } = new() { id = "in_run_rewards" };

    public StringVariable BossTimeText { get; } = new() { id = "boss_time_text", initializeValue = string.Empty };

    public IntegerVariable Mode { get; } = new() { id = "game_mode" };

    public IntegerVariable KillCount { get; } = new() { id = "kill_count", isRaiseEvent = true };

    public IntegerVariable DespawnedByDistance { get; } = new() { id = "despawn_by_distance" };

    public IntegerVariable StageCurrent { get; } = Savable(new IntegerVariable(), "stage_current", 0);

    public BooleanVariable TutorialDone { get; } = Value(new BooleanVariable { id = "tutorial_done" }, true);

    /// <summary>The home's own tutorial, finished: a player who has done it is shown no hints in a run.</summary>
    public BooleanVariable HomeTutorialDone { get; } = Savable(new BooleanVariable(), Home.HomeSceneAssets.DoneTutorialKey, false);

    /// <summary>The run's movement and experience hints have been shown once, for good.</summary>
    public BooleanVariable ControlTutorialShown { get; } = Savable(new BooleanVariable(), ShownControlTutorialKey, false);

    public BooleanVariable ShowControlTutorial { get; } = new() { id = "is_show_control_tutorial" };

    public BooleanVariable ShowExpTutorial { get; } = new() { id = "is_show_exp_tutorial" };

    public Event ShowControlTutorialEvent { get; } = new() { id = "show_control_tutorial" };

    public Event ShowExpTutorialEvent { get; } = new() { id = "show_exp_tutorial" };

    /// <summary>The move control was touched: a finger went down or a move key was pressed.</summary>
    public Event JoystickTouched { get; } = new() { id = "joystick_touch_down" };

    /// <summary>The player's first touch of the move control in a run: the begin bonus scatters on it.</summary>
    public Event BeginGame { get; } = new() { id = "begin_game" };

    /// <summary>The duo-skill tutorial is due (the first chapter is won) and not yet done (no duo skill made yet).</summary>
    public BooleanVariable ShowTutorialDuoSkill { get; } = new() { id = "is_show_tutorial_duo_skill" };

    public BooleanVariable DoneTutorialDuoSkill { get; } = Savable(new BooleanVariable(), "is_done_tutorial_duo_skill", false);

    /// <summary>The attacks the run's bosses used, for the run's report.</summary>
    public Tarnwick.Bosses.Core.BossMoveTally BossMoves { get; } = new() { id = "boss_moves" };

    /// <summary>Whether this run resumes the saved one: home's flag once the run is wired to it (<see cref="RunResumeWiring"/>).</summary>
    public BooleanVariable IsLoadProcess { get; internal set; } = new() { id = "is_load_process" };

    /// <summary>Auto-play's HUD toggle and the choice's countdown: while the idle bundle runs, as the shop's daily bundles last decided (the same saved flag).</summary>
    public BooleanVariable AutoPlayUnlocked { get; } = Savable(new BooleanVariable(), "is_purchased_auto_play", false);

    /// <summary>The 2.6 game speed, a privilege of the idle bundle, under the saved flag the shop's daily bundles keep.</summary>
    public BooleanVariable CanX3Speed { get; } = Savable(new BooleanVariable(), "can_x3_speed", false);

    public BooleanVariable IsAutoPlay { get; } = Value(new BooleanVariable { id = "is_auto_play" }, true);

    public Tarnwick.Framework.Inputs.InputHandlerDataVariable Input { get; } = new() { id = "input_handler" };

    public ClassVariable SelectedClass { get; } = new() { id = "selected_class" };

    public ExpConfigVariable ExpConfig { get; } = new() { id = "exp_config", isRaiseEvent = true };

    public StringVariable BattleId { get; } = new() { id = "battle_id", initializeValue = string.Empty };

    public StringVariable CurrentChapterId { get; } = Savable(new StringVariable(), "current_chapter", string.Empty);

    /// <summary>The chapter the launcher built this run on, raised when it is set; none in a special mode.</summary>
    public Tarnwick.Run.Chapters.ChapterVariable PlayedChapter { get; } = new() { id = "played_chapter", isRaiseEvent = true };

    public SkillGroupCollection ActiveSkills { get; } = new() { id = "active_skills" };

    public SkillGroupCollection PassiveSkills { get; } = new() { id = "passive_skills" };

    public SkillGroupCollection CombinedSkills { get; } = new() { id = "combined_skills" };

    public Event Win { get; } = new() { id = "win" };

    public Event Lose { get; } = new() { id = "lose" };

    public Event WaveIncoming { get; } = new() { id = "wave_incoming" };

    public Event BossIncoming { get; } = new() { id = "boss_incoming" };

    public Event BossBegin { get; } = new() { id = "boss_begin" };

    public Event BossEnd { get; } = new() { id = "boss_end" };

    public Event SessionSaved { get; } = new() { id = "session_saved" };

    /// <summary>Asked by a boss's heavy steps and by sword clashes: the camera shakes.</summary>
    public Event ShakeCamera { get; } = new() { id = "shake_camera" };

    public Event OpenSkillChoice { get; } = new() { id = "open_skill_select_popup" };

    public Event LevelUp { get; } = new() { id = "level_up" };

    /// <summary>The sound of a level gained, played each time <see cref="LevelUp"/> is raised.</summary>
    public AudioClipVariable LevelUpSound { get; } = new() { id = "level_up_sound", runtimeValue = Stalwen.Content.Audio.SoundBank.LevelUp };

    public ShortDoubleEvent ClearChapter { get; } = new() { id = "clear_chapter" };

    /// <summary>What killed the hero: "time" until a hit by a boss or an enemy names it.</summary>
    public StringVariable ReasonDeath { get; } = new() { id = "reason_death" };

    /// <summary>The flights of picked-up gold and gems to their counters.</summary>
    public FlyCoinEvent FlyCoin { get; } = new() { id = "fly_coin" };

    public FlyCoinEvent FlyGem { get; } = new() { id = "fly_gem" };

    /// <summary>The game's audio event, which the run's fighters, pickups and skills ask for their sounds.</summary>
    public PlayAudioEvent? Sounds { get; set; }

    /// <summary>Save key of <see cref="ControlTutorialShown"/>.</summary>
    public const string ShownControlTutorialKey = "is_shown_control_tutorial";

    private static TVariable Savable<TVariable, T>(TVariable variable, string id, T value)
        where TVariable : BaseVariable<T>
    {
        variable.id = id;
        variable.isSavable = true;
        variable.initializeValue = value;
        return variable;
    }

    private static TVariable Value<TVariable, T>(TVariable variable, T value)
        where TVariable : BaseVariable<T>
    {
        variable.initializeValue = value;
        variable.runtimeValue = value;
        return variable;
    }
}

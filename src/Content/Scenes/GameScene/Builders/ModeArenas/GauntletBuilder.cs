/*
 * Builds the gauntlet's state and the spawner that runs its boss fights, and passes parts of that
 * state to the result screens. The constructor does the building, so Gauntlet is set before
 * WireScreens can be called. Bosses are named by id in the levels and resolved through a lookup
 * given to GauntletContent.
 */
using Stalwen.Content.Scenes.GameScene.Builders.BossFights;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Drops;

namespace Stalwen.Content.Scenes.GameScene.Builders.ModeArenas;

/// <summary>The gauntlet: its levels of bosses one after another, their spawner and the result screens' parts.</summary>
public sealed class GauntletBuilder : ContentBuilder
{
    private readonly RunBosses _bosses;
    private readonly RunPickups _pickups;

    public GauntletBuilder(RunBuildContext context, RunBosses bosses, RunPickups pickups)
        : base(context)
    {
        (_bosses, _pickups) = (bosses, pickups);
        BuildGauntlet();
    }

    /// <summary>The gauntlet's state as the run reads and drives it, with the fight's spawner on every level.</summary>
    public TournamentData Gauntlet { get; private set; } = null!;

    private void BuildGauntlet()
    {
        // The spawner comes first because the arena passed below carries it. The arena's lookup
        // pairs a boss's template with its drop, and an id unknown to BossKinds fails with a null
        // reference.
        var spawner = BuildTournamentSpawner();
        Gauntlet = GauntletContent.Build(
            Run.Gem,
            Run.Gold,
            Run.Rewards,
            null,
            null,
            null,
            new GauntletContent.Arena(
                id => (_bosses.Of(id).Template, _pickups.Drop(Stalwen.Content.Bosses.BossKinds.Find(id)!.Drop)),
                spawner,
                null,
                new CameraConfig { id = "gauntlet_arena" }));
        Gauntlet.mailBox = new Tarnwick.Modes.Common.MailBoxModeMailbox(Context.World);
        // Called last, once the state is built and has its mailbox.
        Gauntlet.ListenEvents();
    }

    /// <summary>The result screens' gauntlet parts: the defeat's reward and the boss number in its title.</summary>
    public void WireScreens(Tarnwick.RunScreens.Controller.RunScreens? screens)
    {
        if (screens?.lose != null)
        {
            screens.lose.tournamentLoseReward = Gauntlet.loseReward;
        }

        if (screens?.defeat != null)
        {
            // The index is copied when the screens are wired and does not follow later level
            // changes from here. Without a current level it is 0.
            screens.defeat.tournamentLevelIndex = new IntegerVariable { id = "tournament_level_index", runtimeValue = Gauntlet.CurrentLevel?.Index ?? 0 };
        }
    }

    private TournamentSpawner BuildTournamentSpawner()
    {
        var template = GameObject.CreateTemplate("tournament_spawner");
        var s = Tick(template.AddComponent<TournamentSpawner>());
        s.player = Run.Hero;
        s.gameTime = Run.Clock;
        s.screenRadius = Run.ScreenRadius;
        s.collection = Run.Enemies;
        s.bossCollection = Run.Bosses;
        s.bossIncomingEvent = Run.BossIncoming;
        s.onBossBeginEvent = Run.BossBegin;
        s.onBossEndEvent = Run.BossEnd;
        s.winEvent = Run.Win;
        s.rewardCollection = Run.Rewards;
        s.dropItemCollection = Run.Drops;
        s.expTemplates = [_pickups.Of(DropItemType.Exp)];
        s.expAmountLimit = 20;
        s.spawnExpRandomInterval = 1f;
        s.barrelTemplate = _pickups.BuildBarrel();
        s.spawnBarrelInterval = 15f;
        s.varBoss = Run.Boss;
        s.maxTimeCombat = Run.MaxTimeCombat;
        // Unlike the variables taken from Run, this one is created here and belongs to this
        // spawner.
        s.bossHp = new FloatVariable { id = "boss_hp" };
        Listeners.On(template, Run.Win, s.OnWin);
        return s;
    }
}

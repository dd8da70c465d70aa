using System.Numerics;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.FiniteStateMachine;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Crowd;

namespace Stalwen.Game.Tests.Run.Enemies;

/// <summary>
/// The crowd runs a chasing enemy's common frame from its rows; whatever rare thing happens, the
/// enemy's own frame takes over. Two arenas play the same frames, one with the crowd's pass and one
/// with every enemy on its own frame, and each case makes something rare happen and end: the two
/// must agree to the bit on every frame.
/// </summary>
public class EnemyCrowdTests
{
    private const int Frames = 150;
    private const int EventAt = 30;
    private const int EndAt = 70;

    // Enemies far off, near the hero (their hurt box comes on as they close in) and on either side.
    private static readonly Vector3[] Starts = [new(12f, 0f, 3f), new(-9f, 0f, -4f), new(2.6f, 0f, 0.5f), new(0.5f, 0f, 14f)];

    public static TheoryData<string> Cases =>
    [
        "at rest", "stun", "knock-back", "slow", "bleed", "invisible", "flock", "new speed", "regeneration",
        "hurt box off", "kill distance crossed", "turn", "another machine", "back to the pool", "agent off", "hit flash",
        "second foe", "hero hidden", "a stranger's agent leaves",
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_crowds_pass_and_the_enemys_own_frame_agree_through_each_rare_case(string name)
    {
        var pass = new Play(rows: true, name);
        var own = new Play(rows: false, name);
        for (var frame = 0; frame < Frames; frame++)
        {
            pass.Happen(name, frame);
            own.Happen(name, frame);
            pass.Arena.World.Step(EnemyArena.Frame);
            own.Arena.World.Step(EnemyArena.Frame);
            Assert.Equal(own.State(), pass.State());
        }

        // The pass did carry the frames at rest, and the twin never ran it.
        Assert.True(pass.Crowd.RowFramesRun > Frames, $"{pass.Crowd.RowFramesRun} frames from the rows");
        Assert.Equal(0, own.Crowd.RowFramesRun);
    }

    [Fact]
    public void An_enemy_taken_from_the_pool_runs_its_own_frame_first_and_only_then_from_its_row()
    {
        var play = new Play(rows: true);
        play.Arena.Run(0.5f);
        var enemy = play.Enemies[0];
        enemy.DoDestroy();
        play.Arena.World.Step(EnemyArena.Frame);
        var before = play.Crowd.RowFramesRun;

        var again = play.Arena.Spawn(new Vector3(-20f, 0f, 0f));
        Assert.Same(enemy, again);
        play.Arena.World.Step(EnemyArena.Frame);

        // The other three ran from their rows; the new life's first frame was its own (it started idle).
        Assert.Equal(before + Starts.Length - 1, play.Crowd.RowFramesRun);
        Assert.IsType<Tarnwick.Run.Enemies.States.EnemyMoveState>(again.StateMachine!.CurrentState);
    }

    [Fact]
    public void A_destroyed_enemy_takes_its_state_back_and_its_row_goes_to_the_next_enemy_made()
    {
        var play = new Play(rows: true);
        play.Arena.Run(0.5f);
        var gone = play.Enemies[1];
        play.Arena.World.Destroy(gone.GameObject);
        play.Arena.World.Step(EnemyArena.Frame);

        // What its last frame left, read from the enemy itself now: a freed row would read as nothing.
        Assert.Equal(Starts.Length - 1, play.Crowd.Count);
        var position = gone.Position;
        var direction = gone.Direction;
        var distance = gone.DistanceToPlayer;
        Assert.True(position.X < -5f && direction.X > 0.5f && distance > 5f, $"{position} {direction} {distance}");

        // The pool makes a new enemy for the one destroyed: it takes the freed row and chases from it.
        var made = play.Arena.Spawn(new Vector3(0f, 0f, -12f));
        Assert.NotSame(gone, made);
        Assert.Equal(Starts.Length, play.Crowd.Count);
        play.Arena.World.Step(EnemyArena.Frame);
        var before = play.Crowd.RowFramesRun;
        var at = made.Transform.Position;
        play.Arena.World.Step(EnemyArena.Frame);
        Assert.Equal(before + Starts.Length, play.Crowd.RowFramesRun);
        Assert.True(made.Transform.Position.Z > at.Z, $"{made.Transform.Position.Z} against {at.Z}");
        Assert.Equal((position, direction, distance), (gone.Position, gone.Direction, gone.DistanceToPlayer));
    }

    /// <summary>One arena with its enemies, and what each case does to the first of them.</summary>
    private sealed class Play
    {
        // A foe beside the hero, nearer some of the enemies than the hero is.
        private readonly EnemyArena.Target _decoy = new(new Vector3(8f, 0f, 8f));
        private StateMachine? _ownMachine;

        // An agent of no enemy, registered before the enemies': its leaving hands its slot in the
        // navigation to the last enemy's agent, whose row keeps the slot it had.
        private NavAgent? _stranger;

        public Play(bool rows, string name = "")
        {
            Arena = new EnemyArena();
            Crowd = EnemyCrowd.Of(Arena.World);
            Crowd.RunsRows = rows;
            if (name == "a stranger's agent leaves")
            {
                _stranger = new GameObject(Arena.World, "stranger").AddComponent<NavAgent>();
                _stranger.Transform.Position = new Vector3(-18f, 0f, 18f);
            }

            Enemies = [.. Starts.Select(at => Arena.Spawn(at))];
        }

        public EnemyArena Arena { get; }

        public EnemyCrowd Crowd { get; }

        public List<Enemy> Enemies { get; }

        public void Happen(string name, int frame)
        {
            var enemy = Enemies[0];
            if (frame == EventAt)
            {
                Start(name, enemy);
            }
            else if (frame == EndAt)
            {
                End(name, enemy);
            }
        }

        /// <summary>Everything of the field the two arenas must agree on, bit for bit.</summary>
        public string State() => string.Join(
            " | ",
            Enemies.Select(e => string.Join(
                ",",
                Bits(e.Transform.Position),
                Bits(e.Position),
                Bits(e.Direction),
                BitConverter.SingleToInt32Bits(e.DistanceToPlayer),
                Bits(e.agent!.Velocity),
                BitConverter.SingleToInt32Bits(e.agent.Speed),
                e.IsRight,
                e.GameObject.ActiveSelf,
                e.StateMachine?.CurrentState?.GetType().Name,
                BitConverter.SingleToInt32Bits(e.Hp),
                e.CurrentTarget != null,
                e.WantedFillPhase,
                BitConverter.SingleToInt32Bits(e.Skeleton?.FillPhase ?? -1f))))
            + $" | hero {Bits(Arena.Hero!.Transform.Position)} {BitConverter.SingleToInt32Bits(Arena.Hero.Hp)}";

        private static string Bits(Vector3 v) =>
            $"{BitConverter.SingleToInt32Bits(v.X)}:{BitConverter.SingleToInt32Bits(v.Y)}:{BitConverter.SingleToInt32Bits(v.Z)}";

        private void Start(string name, Enemy enemy)
        {
            switch (name)
            {
                case "stun":
                    enemy.DoStun(0f, 0.4f);
                    break;
                case "knock-back":
                    enemy.DoKnockBack(0.3f, new Vector3(1f, 0f, 0.5f));
                    break;
                case "slow":
                    enemy.DoSlow(0.5f);
                    break;
                case "bleed":
                    enemy.DoBleed(1.2f);
                    break;
                case "invisible":
                    enemy.DoInvisible(0.4f);
                    break;
                case "flock":
                    enemy.SetFlock(new Vector3(0f, 0f, 1f));
                    break;
                case "new speed":
                    enemy.MoveSpeed = 7f;
                    break;
                case "regeneration":
                    enemy.Hp = enemy.MaxHp * 0.5f;
                    enemy.Regen = 0.1f;
                    break;
                case "hurt box off":
                    Enemies.ForEach(e => e.SetHurtBoxEnable(false));
                    break;
                case "kill distance crossed":
                    Arena.KillDistance.runtimeValue = 11f;
                    break;
                case "turn":
                    Arena.Hero!.Position = new Vector3(30f, 0f, 0f);
                    break;
                case "another machine":
                    _ownMachine = enemy.StateMachine;
                    var other = new StateMachine();
                    enemy.StateMachine = other;
                    break;
                case "back to the pool":
                    enemy.DoDestroy();
                    break;
                case "agent off":
                    enemy.SetAgentEnable(false);
                    break;
                case "hit flash":
                    enemy.TakeDamageAnim();
                    break;
                case "second foe":
                    Arena.HeroSide.Add(_decoy);
                    break;
                case "hero hidden":
                    Arena.Hero!.DoInvisible(0.5f);
                    break;
                case "a stranger's agent leaves":
                    _stranger!.Enabled = false;
                    break;
            }
        }

        private void End(string name, Enemy enemy)
        {
            switch (name)
            {
                case "flock":
                    // A flock lasts a life: the next one starts chasing.
                    enemy.DoDestroy();
                    Enemies[0] = Arena.Spawn(new Vector3(15f, 0f, -2f));
                    break;
                case "new speed":
                    enemy.MoveSpeed = 2f;
                    break;
                case "regeneration":
                    enemy.Regen = 0f;
                    break;
                case "hurt box off":
                    Enemies.ForEach(e => e.SetHurtBoxEnable(true));
                    break;
                case "turn":
                    Arena.Hero!.Position = new Vector3(-30f, 0f, 5f);
                    break;
                case "another machine":
                    enemy.StateMachine = _ownMachine;
                    break;
                case "back to the pool":
                    Enemies[0] = Arena.Spawn(new Vector3(-15f, 0f, 2f));
                    break;
                case "agent off":
                    enemy.SetAgentEnable(true);
                    break;
                case "second foe":
                    Arena.HeroSide.Remove(_decoy);
                    break;
                case "a stranger's agent leaves":
                    _stranger!.Enabled = true;
                    break;
            }
        }
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Memory;
using Stalwen.Engine.Navigation;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Enemies.States;

namespace Tarnwick.Run.Enemies.Crowd;

/// <summary>
/// A world's enemies' frame state, one row per enemy in two arrays (the character's part and the
/// enemy's), and the frame most of a crowd runs every frame, run from those rows: chasing the
/// nearest foe with no status, no shot, no flock, no turn, its look and hurt box unchanged and the
/// kill distance not crossed. That frame reads the rows and the agent's slots in the navigation and on
/// the board (its position), and nothing of the enemy's object or the agent's; whenever anything else
/// holds, the enemy runs its own frame, which gives the same results and leaves the row at rest again
/// when the next frame may be the common one.
/// </summary>
/// <remarks>
/// Found through the world's systems, since it belongs to one world; it has no step of its own.
/// One row per enemy object, held from its first enabling until it is destroyed (the tick list keeps
/// an enemy's row in its entry), so pooled enemies keep theirs through their lives.
/// </remarks>
internal sealed class EnemyCrowd : IEngineSystem, ITickRows
{
    private static readonly int CharacterRowBytes = Unsafe.SizeOf<CharacterFrame>();
    private static readonly int EnemyRowBytes = Unsafe.SizeOf<EnemyFrame>();

    // How many rows ahead a row, and the agent's slots it points to, are asked for.
    private const int RowAhead = 10;
    private const int ReferencedAhead = 5;

    private EnemyFrame[] _enemies = new EnemyFrame[64];

    // The navigation the crowd's agents were last found registered with: the world's, as a rule.
    private NavigationSystem? _navigation;

    public CharacterFrames Characters { get; } = new();

    /// <summary>How many enemies hold a row now.</summary>
    public int Count => Characters.Count;

    /// <summary>Off, every member runs its own frame: the frames the pass must agree with, to the bit.</summary>
    internal bool RunsRows { get; set; } = true;

    /// <summary>How many frames the pass has run from the rows, so a check can tell it ran at all.</summary>
    internal long RowFramesRun { get; private set; }

    /// <summary>The world's crowd, made at the first asking.</summary>
    public static EnemyCrowd Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.GetSystem<EnemyCrowd>() is { } crowd)
        {
            return crowd;
        }

        crowd = new EnemyCrowd();
        world.AddSystem(crowd);
        return crowd;
    }

    public ref EnemyFrame EnemyAt(int row) => ref _enemies[row];

    /// <summary>Gives the enemy's part of the row the character's part was just given; it starts out of rest.</summary>
    public void AddEnemyRow(int row, in EnemyFrame frame)
    {
        if (_enemies.Length < Characters.Capacity)
        {
            Array.Resize(ref _enemies, Characters.Capacity);
        }

        _enemies[row] = frame;
        _enemies[row].AtRest = false;
    }

    /// <summary>
    /// Takes the enemy's part of a row back as its member leaves for good. A tick list may still hold
    /// the member in the pass under way and hand its row in again: the row is out of rest until its
    /// next member's own frame, which comes after that pass, so the list runs the leaving member's own
    /// frame, as it would have without the crowd.
    /// </summary>
    public EnemyFrame RemoveEnemyRow(int row)
    {
        var frame = _enemies[row];
        _enemies[row] = default;
        frame.AtRest = false;
        return frame;
    }

    /// <summary>
    /// The rows' frames in order while they hold, asking for the rows a few ahead and, once a row has
    /// come in, for the agent it points to.
    /// </summary>
    public int TickRows(ReadOnlySpan<int> rows, bool warm)
    {
        var ran = RunsRows ? TickWhileAtRest(rows, warm) : 0;
        RowFramesRun += ran;
        return ran;
    }

    private int TickWhileAtRest(ReadOnlySpan<int> rows, bool warm)
    {
        var foe = default(LoneFoe);
        for (var i = 0; i < rows.Length; i++)
        {
            if (warm)
            {
                WarmUp(rows, i);
            }

            if (!TryTick(rows[i], ref foe))
            {
                return i;
            }
        }

        return rows.Length;
    }

    /// <summary>
    /// The enemy's frame at rest, in the order of its own frame (aim, distance test, hurt box, chase,
    /// turn): every test is made before the first write, so a frame that does not hold changes
    /// nothing, and the enemy's own frame then does it all. Only the agent's area test is asked
    /// first, and asked again by the own frame, which finds the answer it left.
    /// </summary>
    private bool TryTick(int row, ref LoneFoe foe)
    {
        ref var hot = ref _enemies[row];
        if (!hot.AtRest)
        {
            return false;
        }

        ref var frame = ref Characters[row];
        if (!hot.Chasing || hot.Flock || frame.Status.AnyRunning)
        {
            return false;
        }

        var agent = hot.Agent!;
        if (!IsHeld(ref hot, agent, out var navigation))
        {
            // Off the navigation the agent is off every area, and the frame at rest never holds.
            return false;
        }

        // At rest the agent moves the enemy's own object, and gives its position without a read of it.
        var slot = hot.AgentSlot;
        var position = navigation.PositionOf(agent, slot);
        var target = foe.Nearest(hot.Foes, position, out var targetPosition);
        if (target == null)
        {
            return false;
        }

        var offset = targetPosition - position;
        var distance = offset.Length();
        if (distance <= 1e-6f || (hot.KillDistance != null && distance > hot.KillDistance.Value))
        {
            return false;
        }

        if (hot.HasHurtBox && hot.HurtBoxShown != (hot.HurtBoxAllowed && distance <= hot.HurtBoxReach))
        {
            return false;
        }

        var direction = offset / distance;
        if (direction.LengthSquared() < EnemyState.NoDirection || Turns(direction, frame.IsRight) || !navigation.IsOnArea(agent, slot))
        {
            return false;
        }

        frame.Position = position;
        frame.Direction = direction;
        hot.Target = target;
        hot.DistanceToPlayer = distance;
        var speed = hot.MoveSpeed;
        navigation.SetMotion(agent, slot, speed, direction * speed);
        return true;
    }

    /// <summary>
    /// Whether the agent is registered with a navigation (so enabled), found through the slot the row
    /// keeps while that holds it, and through the agent, whose slot the row then keeps, when not.
    /// </summary>
    private bool IsHeld(ref EnemyFrame hot, NavAgent agent, [NotNullWhen(true)] out NavigationSystem? navigation)
    {
        navigation = _navigation;
        if (navigation != null && navigation.Holds(agent, hot.AgentSlot))
        {
            return true;
        }

        navigation = agent.Enabled ? agent.Navigation : null;
        if (navigation == null)
        {
            return false;
        }

        _navigation = navigation;
        hot.AgentSlot = agent.NavigationSlot;
        return true;
    }

    private void WarmUp(ReadOnlySpan<int> rows, int i)
    {
        if (i + RowAhead < rows.Length)
        {
            var row = rows[i + RowAhead];
            Prefetch.Fields(ref _enemies[row], EnemyRowBytes);
            Prefetch.Fields(ref Characters[row], CharacterRowBytes);
        }

        if (i + ReferencedAhead < rows.Length)
        {
            ref readonly var hot = ref _enemies[rows[i + ReferencedAhead]];
            if (hot.AtRest)
            {
                _navigation?.PrefetchSlot(hot.AgentSlot);
            }
        }
    }

    /// <summary>Whether heading along <paramref name="direction"/> turns the enemy round (<see cref="Character.Rotate"/>).</summary>
    private static bool Turns(Vector3 direction, bool isRight) =>
        (direction.X > 0f && !isRight) || (direction.X < 0f && isRight);
}

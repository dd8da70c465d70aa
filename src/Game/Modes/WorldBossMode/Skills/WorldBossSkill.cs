using Tarnwick.Modes.WorldBossMode.Fight;
using Tarnwick.Run.Players;

namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>
/// A world-boss skill: usable once per entry of <see cref="progress"/> (fight seconds, ascending),
/// one use at a time, as a routine on a host spawned for the fight. A use that comes due while
/// another skill runs waits; the boss's list order decides between skills due together.
/// </summary>
public abstract class WorldBossSkill : BaseSO
{
    public EntityMono? monoTemplate;
    public FloatVariable? gameTime;
    public float[] progress = [];
    public PlayerVariable? player;

    /// <summary>Invoked at every start of a use.</summary>
    public Action? OnUseEvent;

    protected WorldBoss? boss;
    protected EntityMono? mono;

    private bool _activated;
    private bool _using;
    private int _index;
    private Action? _onCleanUp;

    public bool Activated => _activated;

    public bool Using => _using;

    /// <summary>Uses finished in this fight.</summary>
    public int Uses => _index;

    public virtual bool CanUse => _activated && !_using && _index < progress.Length && (gameTime?.Value ?? 0f) >= progress[_index];

    protected Pools? Pools => boss?.pools;

    public override void Initialize()
    {
        base.Initialize();
        _index = 0;
        _activated = false;
        _using = false;
        boss = null;
        mono = null;
    }

    public void Activate(WorldBoss owner)
    {
        if (_activated)
        {
            return;
        }

        boss = owner;
        _activated = true;
        if (monoTemplate != null && owner.pools != null)
        {
            mono = owner.pools.Spawn(monoTemplate.GameObject, null, false).GetComponent<EntityMono>();
            if (mono != null)
            {
                mono.GameObject.Name = Name;
                mono.Entity = this;
            }
        }

        _using = false;
        owner.CleanUpEvent += _onCleanUp ??= OnBossCleanUp;
    }

    public void Deactivate()
    {
        if (!_activated)
        {
            return;
        }

        _activated = false;
        _using = false;
        if (mono != null)
        {
            mono.StopAllRoutines();
            Pools.DespawnOrHide(mono.GameObject);
            mono = null;
        }
    }

    public void Use()
    {
        if (!_activated || _using)
        {
            return;
        }

        _using = true;
        OnUseEvent?.Invoke();
        OnUse();
    }

    /// <summary>Starts the use; every use ends with <see cref="StopUse"/>.</summary>
    protected virtual void OnUse()
    {
        if (mono != null && Routine() is { } body)
        {
            mono.StartRoutine(body);
        }
        else
        {
            StopUse();
        }
    }

    /// <summary>The use as a routine on the host; none for a skill whose use ends at once.</summary>
    protected virtual IEnumerator? Routine() => null;

    public virtual void StopUse()
    {
        _using = false;
        _index++;
    }

    /// <summary>Spawns a pooled object, placed and turned, and tells it its boss when it hits.</summary>
    protected GameObject? Spawn(GameObject? template, Vector3 position, Quaternion rotation)
    {
        if (template == null || Pools is not { } pools)
        {
            return null;
        }

        var spawned = pools.Spawn(template, null, false);
        spawned.Transform.Position = position;
        spawned.Transform.Rotation = rotation;
        foreach (var missile in spawned.GetComponents<IWorldBossMissile>())
        {
            missile.Setup(boss!);
        }

        return spawned;
    }

    protected void Play(string? animation, bool loop = true, float timeScale = 1f) => boss?.PlayAnim(animation, loop, timeScale, false);

    protected Player? Hero => player?.Value;

    private void OnBossCleanUp()
    {
        if (boss != null && _onCleanUp != null)
        {
            boss.CleanUpEvent -= _onCleanUp;
        }

        Deactivate();
    }
}

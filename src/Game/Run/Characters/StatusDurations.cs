namespace Tarnwick.Run.Characters;

/// <summary>The remaining seconds of a character's six statuses, counted down on the scaled clock.</summary>
public struct StatusDurations
{
    public float Stun;
    public float Slow;
    public float KnockBack;
    public float Invincible;
    public float Bleed;
    public float Invisible;

    /// <summary>Stun, slow, bleeding and invisibility stack by maximum: a shorter new status never cuts a longer one.</summary>
    public static void Extend(ref float remaining, float duration)
    {
        if (duration > remaining)
        {
            remaining = duration;
        }
    }

    /// <summary>Counts every running status down by dt; true when the invincibility ran out in this step.</summary>
    public bool Tick(float dt)
    {
        CountDown(ref Slow, dt);
        CountDown(ref Stun, dt);
        CountDown(ref KnockBack, dt);
        var wasInvincible = Invincible > 0f;
        CountDown(ref Invincible, dt);
        CountDown(ref Invisible, dt);
        CountDown(ref Bleed, dt);
        return wasInvincible && Invincible <= 0f;
    }

    /// <summary>Whether any status has time left, that is, whether <see cref="Tick"/> would change anything.</summary>
    public readonly bool AnyRunning =>
        (Stun > 0f) | (Slow > 0f) | (KnockBack > 0f) | (Invincible > 0f) | (Bleed > 0f) | (Invisible > 0f);

    public void Clear() => this = default;

    private static void CountDown(ref float remaining, float dt)
    {
        if (remaining > 0f)
        {
            remaining -= dt;
        }
    }
}

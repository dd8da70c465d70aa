using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The straight dash the rushes share: the hurt box armed with the dash's damage, the dash
/// animation and trail, a run along a fixed direction, and everything put back after it.
/// </summary>
internal static class BossDash
{
    public static void Begin(Boss boss, float physicDamageMult, float magicDamageMult, float knockBack, float bleed, string rushAnim)
    {
        boss.ChangeHurtBoxDamage(physicDamageMult, magicDamageMult, knockBack, 0f, bleed, 1f);
        boss.PlayAnim(rushAnim, true);
        boss.SetTrailEnable(true);
    }

    /// <summary>Runs for <paramref name="duration"/> seconds; the first step is taken in the frame it starts.</summary>
    public static IEnumerator Run(Boss boss, Vector3 direction, float speed, float duration)
    {
        for (var t = 0f; t < duration; t += Time.DeltaTime)
        {
            boss.Move(direction, speed);
            yield return null;
        }
    }

    public static void End(Boss boss)
    {
        boss.ResetHurtBoxDamage();
        boss.ResetPath();
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetHurtBoxEnable(true);
        boss.SetTrailEnable(false);
    }
}

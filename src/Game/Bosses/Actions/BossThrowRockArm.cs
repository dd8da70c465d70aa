using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Bosses.Rock;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A rock boss throws its arms at the hero, <see cref="count"/> a use and always in the same order;
/// each lies where it landed until the last arm has been down a second, then all fly home. It cannot
/// be chosen while fewer arms than a use needs are on the body. A use cut short calls its thrown arms
/// back at once, so a boss that throws all three in one use never loses the attack for good.
/// </summary>
public class BossThrowRockArm : BossAction
{
    public const float Rest = 0.2f;

    public float damage;
    public int count;
    public List<BossRockMissile> missilePrefabs = [];

    public Renderer? skeletonRenderer;
    public float completeAnimTime;
    public List<BossRockMissile?>? missiles;

    public BossRock? BossRock => Caster as BossRock;

    public override bool CanUse => base.CanUse && BossRock is { } rock && rock.ArmsActiveCount >= count;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        if (BossRock is not { } rock)
        {
            return;
        }

        completeAnimTime = rock.GetAnimationDuration(rock.ThrowAnim);
        skeletonRenderer = rock.visual != null ? rock.visual.GetComponentInChildren<Renderer>(includeInactive: true) : rock.skeletonRenderer;
        missiles = [.. missilePrefabs.Select(_ => (BossRockMissile?)null)];
    }

    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(IEThrow(BossRock!));
    }

    /// <summary>The last arm has lain a second: every arm on the ground flies home.</summary>
    public void OnThrowCompleteArmAction()
    {
        foreach (var missile in missiles ?? [])
        {
            if (missile != null && !missile.isDead)
            {
                missile.ReturnCaster();
            }
        }
    }

    public override void Deactivate()
    {
        StopRoutines();
        if (BossRock is { } rock)
        {
            rock.ResetAllAttachments();
            rock.PlayAnim(rock.IdleAnim, true);
        }

        base.Deactivate();
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        if (BossRock is { } rock)
        {
            rock.PlayAnim(rock.IdleAnim, true);
            if (Using)
            {
                CallArmsBack(rock);
            }
        }

        base.ForceStopUse();
    }

    private IEnumerator IEThrow(BossRock rock)
    {
        var half = completeAnimTime / 2f;
        for (var i = 0; i < count; i++)
        {
            if (skeletonRenderer is not { IsVisible: true })
            {
                break;
            }

            if (rock.GetNearestEnemy(null, rock.Position, float.PositiveInfinity) is not { } target)
            {
                continue;
            }

            rock.PlayAnim(rock.ThrowAnim, false);
            yield return BossWaits.Seconds(half);
            var k = rock.ThrowIndex;
            if (k < missilePrefabs.Count && BossProps.Spawn(pools, missilePrefabs[k], rock.ThrowPosition, Quaternion.Identity) is { } missile)
            {
                missiles![k] = missile;
                Action? onThrowComplete = k == missilePrefabs.Count - 1 ? OnThrowCompleteArmAction : null;
                missile.Setup(rock, damage, target.Position, k, onThrowComplete);
            }

            rock.HideAttachment(k);
            yield return BossWaits.Seconds(half);
            rock.PlayAnim(rock.IdleAnim, true);
            yield return BossWaits.Seconds(Rest);
        }

        DoStopUse();
    }

    /// <summary>Every arm off the body comes back: thrown ones fly home, any other shows again at once.</summary>
    private void CallArmsBack(BossRock rock)
    {
        for (var k = 0; k < rock.ArmIndexActive.Count; k++)
        {
            if (rock.ArmIndexActive[k])
            {
                continue;
            }

            var missile = missiles != null && k < missiles.Count ? missiles[k] : null;
            if (missile != null && !missile.isDead && missile.GameObject.ActiveSelf)
            {
                if (!missile.Returning)
                {
                    missile.ReturnCaster();
                }
            }
            else
            {
                rock.VissibleAttachment(k);
            }
        }
    }
}

using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss drops its head, which shoots off toward the nearest enemy, bounces round the arena and
/// flies back; meanwhile the headless boss walks after the enemy.
/// </summary>
public class BossThrowHeadAction : BossPartThrow
{
    public float physicDamageMult;
    public float magicDamageMult;
    public string separateAnim = string.Empty;
    public float headSpeed;
    public Head? headPrefab;

    public Head? head;

    protected override Head? Thrown
    {
        get => head;
        set => head = value;
    }

    protected override Head? Template => headPrefab;

    protected override string ThrowAnim => separateAnim;

    protected override float Speed => headSpeed;

    protected override (float Physic, float Magic) Damage => (physicDamageMult, magicDamageMult);

    protected override Vector3 Anchor(Boss boss) => boss.HeadAnchor;
}

using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>A hunting beam drawn as a line from the boss's laser anchor to its hit sphere.</summary>
public class BossLaserAction : BossHuntingBeamAction
{
    public LineRenderer? linePrefab;

    public LineRenderer? line;

    protected override void ShowBeam(Boss boss, Vector3 spot)
    {
        line = BossProps.Spawn(pools, linePrefab, boss.LaserAnchor, Quaternion.Identity);
        BossBeams.Draw(line, boss.LaserAnchor, spot);
    }

    protected override void FollowBeam(Boss boss, Vector3 spot, float dt) => BossBeams.Draw(line, boss.LaserAnchor, spot);

    protected override void ReturnBeam() => BossProps.Return(pools, ref line);
}

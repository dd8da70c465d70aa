using Tarnwick.Core;
using Tarnwick.Run.Spawner;

namespace Stalwen.Game.Tests.Run.Spawner;

public sealed class FakeBoss : FakeEnemy, IChapterBoss
{
    public IArenaFence? Fence { get; private set; }

    public bool AgentEnabled { get; private set; }

    public void Arm(BaseSO? stat, BaseSO? drop, float mulHP, float mulATK) => Arm(stat, drop, mulHP, mulATK, 1f);

    public void SetAgentEnable(bool enabled) => AgentEnabled = enabled;

    public void SetFence(IArenaFence? fence) => Fence = fence;
}

using Tarnwick.Core;
using Tarnwick.DataType;
using Tarnwick.Run.Chapters;
using Tarnwick.Variables;

namespace Stalwen.Game.Tests.Run.Spawner;

/// <summary>A reward of gems and gold granted straight into the balances, remembering each grant's source.</summary>
public sealed class FakeReward : BaseSO, IChapterReward
{
    public ShortDoubleVariable? gem;
    public ShortDoubleVariable? coin;
    public double gems;
    public double gold;

    public List<string> Sources { get; } = [];

    public IReadOnlyList<IGrantedReward> TakeSure(string source)
    {
        Sources.Add(source);
        gem!.Value += gems;
        coin!.Value += gold;
        return [new Granted(GrantedRewardKind.Diamond, gems), new Granted(GrantedRewardKind.Gold, gold)];
    }

    private sealed record Granted(GrantedRewardKind Kind, ShortDouble Value) : IGrantedReward;
}

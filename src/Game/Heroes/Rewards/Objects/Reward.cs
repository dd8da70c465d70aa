namespace Tarnwick.Heroes.Rewards.Objects;

/// <summary>
/// The older family of self-granting reward objects: a kind, an amount, an icon and a take. Reward
/// tables do not make them; they remain for content and tools that still hold one.
/// </summary>
public abstract class Reward
{
    public virtual RewardType Type { get; set; }

    public virtual ShortDouble Value { get; set; }

    public abstract IAsset? Icon { get; }

    public abstract void Take();

    /// <summary>The amount as a whole number of units, rounded half to even.</summary>
    protected int Units => Value.Round.AsInt;
}

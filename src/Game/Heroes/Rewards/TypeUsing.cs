namespace Tarnwick.Heroes.Rewards;

/// <summary>How a reward table is used.</summary>
public enum TypeUsing
{
    /// <summary>Amounts as configured, no run hero involved (idle rewards, mail, choose-one chests).</summary>
    Absolute = 0,

    /// <summary>Gold scaled by progress and the run's hero handed to the grants (chests, level gifts).</summary>
    None = 1,
}

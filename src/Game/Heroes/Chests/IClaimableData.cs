namespace Tarnwick.Heroes.Chests;

/// <summary>Something a popup can offer to claim: a held chest, a ladder rung, an exchange entry.</summary>
public interface IClaimableData
{
    /// <summary>When set, the popup shows the content without a claim button.</summary>
    bool OnlyShowInfo { get; set; }
}

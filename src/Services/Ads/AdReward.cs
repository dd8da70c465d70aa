namespace Stalwen.Services.Ads;

/// <summary>The reward of a rewarded ad.</summary>
public sealed record AdReward(string Label, int Amount);

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>How an exchange's one currency is drawn: its icon and the names of the icon and the balance caption.</summary>
public sealed record ExchangeCurrencyLook(string IconName, IAsset Icon, string CaptionName);

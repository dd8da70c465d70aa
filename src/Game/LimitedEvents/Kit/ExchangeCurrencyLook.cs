namespace Tarnwick.LimitedEvents.Kit;

/// <summary>How an exchange's one currency is drawn: its icon's catalogue id and the names of the icon and the balance caption.</summary>
public sealed record ExchangeCurrencyLook(string IconName, string PictureId, string CaptionName);

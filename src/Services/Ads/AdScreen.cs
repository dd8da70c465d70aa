namespace Stalwen.Services.Ads;

/// <summary>
/// A full-screen ad on show: the game's UI draws it with its countdown and a close button.
/// An interstitial can be closed once its countdown has run out; a rewarded ad can be closed at
/// any time, but earns its reward only when the countdown has run out.
/// </summary>
public sealed class AdScreen
{
    internal AdScreen(AdFormat format, string unitId, string? placement, double seconds, AdInfo info)
    {
        Format = format;
        UnitId = unitId;
        Placement = placement;
        SecondsLeft = seconds;
        Info = info;
    }

    public AdFormat Format { get; }

    public string UnitId { get; }

    public string? Placement { get; }

    public double SecondsLeft { get; internal set; }

    public bool RewardEarned { get; internal set; }

    public bool CanClose => Format == AdFormat.Rewarded || SecondsLeft <= 0;

    internal AdInfo Info { get; }
}

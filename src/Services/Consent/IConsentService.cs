namespace Stalwen.Services.Consent;

/// <summary>The consent service: consent information, the form, and whether ads may be requested.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>True when ads may be requested: consent was given an answer or is not required.</summary>
    bool CanRequestAds();

    /// <summary>True only when the player agreed to personalised ads, or consent is not required and the player is not under age.</summary>
    bool CanShowPersonalizedAds();

    /// <summary>Refreshes the consent information; completes with an error or null.</summary>
    Task<ConsentError?> UpdateAsync(ConsentRequestParameters parameters);

    /// <summary>Shows the form only when consent is required and not yet given; completes on dismissal.</summary>
    Task<ConsentError?> LoadAndShowConsentFormIfRequiredAsync();

    Task<(IConsentForm? Form, ConsentError? Error)> LoadFormAsync();

    /// <summary>Forgets the stored answers.</summary>
    void Reset();
}

namespace Stalwen.Services.Consent;

/// <summary>What the consent request tells about the player.</summary>
public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent);

namespace Stalwen.Services.Consent;

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form; completes when the player dismisses it, with an error or null.</summary>
    Task<ConsentError?> ShowAsync();
}

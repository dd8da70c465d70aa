using Stalwen.Services.Consent;
using Tarnwick.Online;
using Tarnwick.Telemetry.Reporting;

namespace Tarnwick.Telemetry.Advertising;

/// <summary>
/// Settles the player's consent to ad personalisation before any ad is loaded: once the privacy
/// terms are accepted it updates the consent information, lets the consent form show when one is
/// required, and only then starts the ad manager, which itself starts no ads unless consent allows
/// them. Settings screens can show the form again or reset the stored answers.
/// </summary>
public class ConsentAdsInitializer : BaseMono
{
    public ServiceDirectory? services;

    /// <summary>Started once the consent step has ended; it looks at the consent status itself.</summary>
    public Ads? ads;

    /// <summary>The screen the ads play on, started with them.</summary>
    public AdOverlay? overlay;

    public Event? showConsentFormEvent;
    public Event? doneShowConsentFormEvent;

    private bool _started;

    public override void Initialize()
    {
        base.Initialize();

        // Kept for the whole run of the game: settings show the form again through it.
        GameObject.DontDestroyOnLoad();
        StartRoutine(IeAfterPrivacy());
    }

    /// <summary>Loads and shows the consent form whether or not one is required (the privacy entry of settings).</summary>
    public void LoadAndShowConsentForm()
    {
        Tarnlog.Log("LoadAndShowConsentForm Start!");
        if (services?.Consent is not { } consent)
        {
            return;
        }

        MainThread.When(World, MainThread.Start(consent.LoadFormAsync), loaded =>
        {
            var (form, error) = loaded.IsCompletedSuccessfully ? loaded.Result : (null, new ConsentError(0, MainThread.ErrorOf(loaded)));
            if (form == null)
            {
                Tarnlog.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Error loadError = {0}", error));
                return;
            }

            MainThread.When(World, MainThread.Start(form.ShowAsync), shown =>
            {
                if (Failure(shown) is { } showError)
                {
                    Tarnlog.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Error showError = {0}", showError));
                }
            });
        });
    }

    public void GDPRReset()
    {
        Tarnlog.Log("Consent Information Reset Start!");
        services?.Consent?.Reset();
    }

    // Nothing about the player is sent before the privacy terms are accepted, consent included.
    private IEnumerator IeAfterPrivacy()
    {
        while (!PrivacyGate.Accepted)
        {
            yield return null;
        }

        Begin();
    }

    private void Begin()
    {
        if (services?.Consent is not { } consent)
        {
            StartAds();
            return;
        }

        showConsentFormEvent?.Raise();
        var update = MainThread.Start(() => consent.UpdateAsync(new ConsentRequestParameters(TagForUnderAgeOfConsent: false)));
        MainThread.When(World, update, updated =>
        {
            if (Failure(updated) is { } error)
            {
                // The ad manager finds no consent information and starts no ads in this run.
                Tarnlog.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Error consentError = {0}", error));
                StartAds();
                return;
            }

            MainThread.When(World, MainThread.Start(consent.LoadAndShowConsentFormIfRequiredAsync), dismissed =>
            {
                if (Failure(dismissed) is { } formError)
                {
                    Tarnlog.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Error formError = {0}", formError));
                    doneShowConsentFormEvent?.Raise();
                    StartAds();
                    return;
                }

                Tarnlog.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ConsentStatus = {0}", consent.Status));
                Tarnlog.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "CanRequestAds = {0}", consent.CanRequestAds()));
                doneShowConsentFormEvent?.Raise();
                StartAds();
            });
        });
    }

    private void StartAds()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        overlay?.Initialize();
        ads?.Initialize();
    }

    private static object? Failure(Task<ConsentError?> task) =>
        task.IsCompletedSuccessfully ? task.Result : MainThread.ErrorOf(task);
}

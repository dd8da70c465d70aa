/*
 * Follows the consent step from the privacy terms to the start of the ads, using a scripted
 * mediation in place of a real ad network. Start builds a new bed with the wanted settings, wires
 * the ads, the form and the step together and initialises the step. The tests then advance the bed
 * and watch three signs: the counters for the show and done events, the open form, and
 * mediation.Ready, which stays null until the ads have been started.
 */
using Stalwen.Game.Tests.Online;
using Stalwen.Services.Consent;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Telemetry.Advertising;
using Tarnwick.Telemetry.Reporting;

namespace Stalwen.Game.Tests.Telemetry;

/// <summary>The consent step: after the privacy terms, the form when one is required, and only then the ad manager.</summary>
public sealed class ConsentStepTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Start disposes this bed and replaces it with one that has the test's
    /// settings. Dispose then releases whichever bed is current.
    /// </summary>
    private ServiceTestBed _bed = new();
    private int _shown;
    private int _done;

    public void Dispose() => _bed.Dispose();

    private (ConsentAdsInitializer Step, ScriptedMediation Mediation, ConsentFormDialog Form) Start(bool required = false, bool updateFails = false, bool privacyAccepted = true)
    {
        _bed.Dispose();
        _bed = new ServiceTestBed(settings: [(SettingKeys.ConsentRequired, required ? "true" : "false"), (SettingKeys.ConsentUpdateFails, updateFails ? "true" : "false")]);
        // Set after the new bed exists and before the step is initialised, so the step meets the
        // state the test asked for.
        GameData.Set(PrivacyGate.AcceptedKey, privacyAccepted);
        var mediation = new ScriptedMediation { RewardedReady = true };
        var ads = _bed.Add<Ads>(a =>
        {
            a.services = _bed.Directory;
            a.deviceMediation = mediation;
            a.banner = false;
            a.interstitial = false;
        });
        var show = new Event();
        // Both counters are attached before Initialize, so an event raised during that call is
        // counted too.
        show.AddListener(new Counter(() => _shown++));
        var done = new Event();
        done.AddListener(new Counter(() => _done++));
        var form = _bed.Add<ConsentFormDialog>(f => f.services = _bed.Directory);
        var step = _bed.Add<ConsentAdsInitializer>(c =>
        {
            c.services = _bed.Directory;
            c.ads = ads;
            c.showConsentFormEvent = show;
            c.doneShowConsentFormEvent = done;
        });
        step.Initialize();
        return (step, mediation, form);
    }

    [Fact]
    public void Without_a_required_consent_no_form_shows_and_the_ads_start()
    {
        var (_, mediation, form) = Start();
        Assert.True(_bed.StepUntil(() => mediation.Ready != null, 60));

        Assert.Null(form.Open);
        // The show event is raised even when no form is needed, and the done event follows it, so
        // both counts are 1 while form.Open stays null.
        Assert.Equal((1, 1), (_shown, _done));
        Assert.Equal(ConsentStatus.NotRequired, _bed.Directory.Consent!.Status);
    }

    [Fact]
    public void A_required_consent_shows_the_in_game_form_and_the_ads_start_once_it_is_answered()
    {
        var (_, mediation, form) = Start(required: true);
        Assert.True(_bed.StepUntil(() => form.Open != null, 60), "the consent form is on screen");
        // Gives the ads extra steps in which to start wrongly while the form is still unanswered.
        _bed.Step(5);
        Assert.Null(mediation.Ready);
        Assert.Equal(0, _done);

        form.Open!.Buttons[0].OnClick.Invoke();

        // The answer is taken off the main thread, as a platform form's would be.
        Assert.True(SpinWait.SpinUntil(() => _bed.Directory.Consent!.Status == ConsentStatus.Obtained, TimeSpan.FromSeconds(10)));
        // Stepping resumes only after the status has changed on the other thread, because the ads
        // start from the bed's steps.
        Assert.True(_bed.StepUntil(() => mediation.Ready != null));

        Assert.Equal(1, _done);
        Assert.Equal(ConsentStatus.Obtained, _bed.Directory.Consent!.Status);
    }

    [Fact]
    public void A_failed_consent_update_starts_no_ads()
    {
        var (_, mediation, _) = Start(updateFails: true);
        _bed.Step(10);

        Assert.Null(mediation.Ready);
        // The show event was raised but the done event was not, so the ads are never told to go
        // on.
        Assert.Equal((1, 0), (_shown, _done));
        Assert.True(_bed.Log.Contains("Error consentError"));
    }

    [Fact]
    public void Nothing_is_asked_before_the_privacy_terms_are_accepted()
    {
        var (_, mediation, _) = Start(privacyAccepted: false);
        _bed.Step(10);
        Assert.Equal(0, _shown);
        Assert.Equal(ConsentStatus.Unknown, _bed.Directory.Consent!.Status);

        // Accepting the terms later is enough: the waiting step carries on by itself, without a
        // second Initialize.
        GameData.Set(PrivacyGate.AcceptedKey, true);
        Assert.True(_bed.StepUntil(() => mediation.Ready != null, 60));
    }

    /// <summary>
    /// Adapts a delegate to the listener interface, so that raising an event increases one of the
    /// test's counters.
    /// </summary>
    private sealed class Counter(Action onRaised) : IEventListener
    {
        public void OnEventRaised() => onRaised();
    }
}

/*
 * Drives LocalConsentService through its flow: an update settles the status, a form is loaded and
 * shown where one is needed, and the status and answer decide which ads are allowed. The
 * FormOpened handlers play the user by answering the dialog or counting how often it opens. Each
 * test has its own temporary database, and a second service over that database acts as the next
 * app start.
 */
using Stalwen.Services.Connectivity;
using Stalwen.Services.Consent;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Consent;

public sealed class LocalConsentServiceTests : IDisposable
{
    private static readonly ConsentRequestParameters Adult = new(TagForUnderAgeOfConsent: false);

    private readonly TempFolder _folder = new();
    private readonly ServiceDatabase _database;
    private readonly LocalConnectivity _network = new();

    public LocalConsentServiceTests() => _database = ServiceDatabase.Open(_folder.Path);

    public void Dispose()
    {
        // The database lives in the folder, so it is closed before the folder is disposed of.
        _database.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public async Task Not_required_shows_no_form_and_allows_ads()
    {
        var consent = new LocalConsentService(_database, _network, required: false);
        var shown = 0;
        // The handler only counts and gives no answer, so it also shows that the call below
        // completes without one.
        consent.FormOpened += _ => shown++;

        Assert.Null(await consent.UpdateAsync(Adult));
        Assert.Null(await consent.LoadAndShowConsentFormIfRequiredAsync());

        Assert.Equal(0, shown);
        Assert.Equal(ConsentStatus.NotRequired, consent.Status);
        Assert.True(consent.CanRequestAds());
        Assert.True(consent.CanShowPersonalizedAds());
    }

    [Fact]
    public async Task A_required_form_waits_for_the_answer_and_it_is_kept_for_the_next_start()
    {
        var consent = new LocalConsentService(_database, _network, required: true);
        // Answers as soon as the form opens. The handler has to be attached before the form is
        // shown, because the awaited call waits for an answer.
        consent.FormOpened += dialog => dialog.Decline();
        await consent.UpdateAsync(Adult);
        Assert.Equal(ConsentStatus.Required, consent.Status);
        // Required with no answer yet blocks all ads, not just personalised ones.
        Assert.False(consent.CanRequestAds());

        Assert.Null(await consent.LoadAndShowConsentFormIfRequiredAsync());
        // Declining is still an answer: it unlocks ads but leaves personalised ones off.
        Assert.True(consent.CanRequestAds());
        Assert.False(consent.CanShowPersonalizedAds());

        // Shares nothing with the first service but the database and network, so Obtained can only
        // come from the stored answer.
        var nextStart = new LocalConsentService(_database, _network, required: true);
        var shownAgain = false;
        nextStart.FormOpened += _ => shownAgain = true;
        await nextStart.UpdateAsync(Adult);
        await nextStart.LoadAndShowConsentFormIfRequiredAsync();
        Assert.Equal(ConsentStatus.Obtained, nextStart.Status);
        Assert.False(shownAgain);

        // Reset drops the kept answer, so the next update asks for the form again, as on a first
        // start.
        nextStart.Reset();
        await nextStart.UpdateAsync(Adult);
        Assert.Equal(ConsentStatus.Required, nextStart.Status);
    }

    [Fact]
    public async Task An_offline_update_fails_and_allows_no_ads()
    {
        // Taken offline before the first update, so no earlier result exists to fall back on.
        _network.IsReachable = false;
        var consent = new LocalConsentService(_database, _network, required: true);

        Assert.NotNull(await consent.UpdateAsync(Adult));
        Assert.False(consent.CanRequestAds());
        Assert.False(consent.CanShowPersonalizedAds());
        // Loading a form offline reports its error in the returned pair instead of throwing.
        Assert.NotNull((await consent.LoadFormAsync()).Error);
    }

    [Fact]
    public async Task The_form_can_be_shown_on_demand_even_when_not_required()
    {
        var consent = new LocalConsentService(_database, _network, required: false);
        consent.FormOpened += dialog => dialog.Accept();
        // The under-age tag outweighs the answer: the dialog is accepted, yet personalised ads
        // stay off at the end.
        await consent.UpdateAsync(new ConsentRequestParameters(TagForUnderAgeOfConsent: true));

        // Loading and showing directly skips the "if required" check, which would open no form for
        // this service.
        var (form, error) = await consent.LoadFormAsync();
        Assert.Null(error);
        Assert.Null(await form!.ShowAsync());
        Assert.False(consent.CanShowPersonalizedAds());
    }
}

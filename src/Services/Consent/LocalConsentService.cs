/*
 * Decides from a setting and a stored answer whether ads may be requested and personalised.
 * UpdateAsync must succeed first, since it moves the status out of Unknown. When the status is
 * then Required, the form opens a ConsentDialog, waits for Accept or Decline, stores the answer
 * and sets Obtained. The status lives in memory only, while the answer is kept in the database
 * across runs.
 */
namespace Stalwen.Services.Consent;

/// <summary>
/// Consent kept in the services database. Whether consent is required here is a setting (off by
/// default); when it is, the form is an in-game dialog raised through <see cref="FormOpened"/>.
/// </summary>
public sealed class LocalConsentService : IConsentService
{
    private const string AnswerKey = "consent.answer";

    private readonly ServiceDatabase _database;
    private readonly KeyValueStore _store;
    private readonly IConnectivity _connectivity;
    private readonly bool _required;
    private readonly bool _updateFails;
    private volatile bool _underAge;
    private ConsentStatus _status = ConsentStatus.Unknown;

    public LocalConsentService(ServiceDatabase database, IConnectivity connectivity, bool required, bool updateFails = false)
    {
        _database = database;
        _store = new KeyValueStore(database);
        _connectivity = connectivity;
        _required = required;
        _updateFails = updateFails;
    }

    /// <summary>Raised when a form is shown and waits for the player's answer.</summary>
    public event Action<ConsentDialog>? FormOpened;

    /// <summary>The dialog waiting for an answer, or null.</summary>
    public ConsentDialog? OpenDialog { get; private set; }

    public ConsentStatus Status => _status;

    /// <summary>
    /// Null means no usable answer: nothing stored, or a text other than the two known ones.
    /// </summary>
    private bool? StoredAnswer => _database.Guarded("Reading the consent answer", null, () => _store.Get(AnswerKey)) switch
    {
        "personalized" => true,
        "non_personalized" => false,
        _ => null,
    };

    public bool CanRequestAds() => _status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    /// <summary>
    /// Obtained only says that an answer exists, so the stored answer is read again on each call.
    /// Under age overrides even a yes.
    /// </summary>
    public bool CanShowPersonalizedAds() => _status switch
    {
        ConsentStatus.NotRequired => !_underAge,
        ConsentStatus.Obtained => StoredAnswer == true && !_underAge,
        _ => false,
    };

    public Task<ConsentError?> UpdateAsync(ConsentRequestParameters parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        // A failed update returns before any field changes, so an earlier status and age flag stay
        // in force.
        if (_updateFails || !_connectivity.IsReachable)
        {
            return Task.FromResult<ConsentError?>(new ConsentError(2, "Consent information could not be updated (no network)."));
        }

        _underAge = parameters.TagForUnderAgeOfConsent;
        // With consent required and "non_personalized" stored, StoredAnswer is false rather than
        // null, so the status becomes Obtained: ads may be requested, but not personalised ones.
        _status = !_required ? ConsentStatus.NotRequired : StoredAnswer is null ? ConsentStatus.Required : ConsentStatus.Obtained;
        return Task.FromResult<ConsentError?>(null);
    }

    public async Task<ConsentError?> LoadAndShowConsentFormIfRequiredAsync()
    {
        if (_status == ConsentStatus.Unknown)
        {
            return new ConsentError(3, "Update the consent information before showing the form.");
        }

        if (_status != ConsentStatus.Required)
        {
            return null;
        }

        return await ShowFormAsync().ConfigureAwait(false);
    }

    public Task<(IConsentForm? Form, ConsentError? Error)> LoadFormAsync() =>
        Task.FromResult<(IConsentForm?, ConsentError?)>(_connectivity.IsReachable
            ? (new Form(this), null)
            : (null, new ConsentError(2, "The consent form could not be loaded (no network).")));

    public void Reset()
    {
        _database.Guarded("Forgetting the consent answer", false, () =>
        {
            _store.Set(AnswerKey, null);
            return true;
        });
        // Back to Unknown, so no ads may be requested until UpdateAsync succeeds again.
        _status = ConsentStatus.Unknown;
    }

    private async Task<ConsentError?> ShowFormAsync()
    {
        // Only an unanswered dialog blocks a new one.
        if (OpenDialog is { IsAnswered: false })
        {
            return new ConsentError(4, "A consent form is already on screen.");
        }

        var dialog = new ConsentDialog();
        // Set before the event, so a handler that reads OpenDialog finds this dialog.
        OpenDialog = dialog;
        FormOpened?.Invoke(dialog);
        // Waits without a time limit. The dialog's task runs continuations asynchronously, so
        // Accept and Decline return without running the storing code below inside the UI's call.
        var personalised = await dialog.Answer.ConfigureAwait(false);
        OpenDialog = null;
        // Should the answer not be kept, the form simply comes again at the next start.
        _database.Guarded("Keeping the consent answer", false, () =>
        {
            _store.Set(AnswerKey, personalised ? "personalized" : "non_personalized");
            return true;
        });
        // A form from LoadFormAsync can be shown when consent is not required; that status then
        // stays as it is.
        if (_status != ConsentStatus.NotRequired)
        {
            _status = ConsentStatus.Obtained;
        }

        return null;
    }

    /// <summary>
    /// Goes straight to ShowFormAsync without the status check, so a player whose status is
    /// Obtained can answer again and replace the stored choice.
    /// </summary>
    private sealed class Form(LocalConsentService owner) : IConsentForm
    {
        public Task<ConsentError?> ShowAsync() => owner.ShowFormAsync();
    }
}

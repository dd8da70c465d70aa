/*
 * Builds the rename window in code and runs the rename from click to saved name. Setup creates the
 * controls once, and BeforeShow picks the offer for each showing: the free button alone, or gems
 * and ad side by side. Every button ends in ChangeName, which refuses a second request or a bad
 * name and takes gems, then starts ChangeNameAsync to ask the service and settle the payment. The
 * running task and the owed ad are kept between showings; the free offer is decided anew each
 * time.
 */
using Tarnwick.Modes.Common;
using Tarnwick.Online;
using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>
/// Choosing a new name, for gems, for a rewarded ad, or free when the popup is opened with true.
/// The name goes to the game services first; only their answer changes the name here. A paid rename
/// takes its gems when it is asked for, so nothing spent while the request is out can take the balance
/// below zero, and gives them back when the request fails or times out; the old name stays then, and
/// an ad already watched stays owed: the next try goes through without another ad.
/// </summary>
public class EditUsernamePopup : BasePopup
{
    public const string InvalidMessage = "Username is invalid!";
    public const string FailedMessage = "The name could not be changed. Check your connection and try again.";
    public const string NotEnoughGemsMessage = "Not enough gems.";
    /// <summary>
    /// Bounds the wait for the service's answer; past it WaitAsync throws, and the rename is
    /// handled like any other failure.
    /// </summary>
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    // The gem balance's analytics tag for what a rename takes (and gives back when it fails).
    private const string ChangeNameTag = "change_name";

    public ShortDoubleVariable? gem;
    /// <summary>
    /// The one price that is compared, taken, given back and reported, so it must not change while
    /// a request is out.
    /// </summary>
    public ShortDouble changeNameCost = 100;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public UserDetailsManager? userDetailsManager;
    public ServiceDirectory? services;

    /// <summary>The backend client; a name one of its already loaded board players has is taken.</summary>
    public Tarnwick.Modes.Backend.BackendController? backendClient;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public DictionaryEvent? analyticsSpendResourceEvent;
    public TransformVariable? loadingTransform;
    public BooleanVariable? firstChangeUsername;

    private InputField? _input;
    private Text? _message;
    private Button? _diamondButton;
    private Button? _adsButton;
    private Button? _freeButton;
    private bool _free;
    /// <summary>
    /// Set when an ad completes and cleared only by a successful rename paid with it. BeforeShow
    /// leaves it alone, so it outlasts closing the popup, a failed request and a rename paid with
    /// gems.
    /// </summary>
    private bool _adOwed;
    /// <summary>
    /// Stays set after the rename ends, so test IsCompleted and not just null to learn whether one
    /// is running.
    /// </summary>
    private Task? _changing;

    public InputField? Input => _input;

    public string Message => _message is { } m && m.GameObject.ActiveSelf ? m.Value : string.Empty;

    public Button? DiamondButton => _diamondButton;

    public Button? AdsButton => _adsButton;

    public Button? FreeButton => _freeButton;

    /// <summary>The rename in flight, if any.</summary>
    public Task? Changing => _changing;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        // A second pass would build a second set of controls. Without an animatedGroup nothing is
        // built and the control fields stay null, hence the null checks elsewhere.
        if (_input != null || animatedGroup == null)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "CHANGE NAME", new Vector2(480f, 400f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(205f, 180f), ModeArt.Gray, Close);
        // The 3 and 12 are display text only; UsernameRule does the checking, so a change of
        // limits has to be made in both places.
        ModeArt.Caption(sheet, "Rule", string.Empty, 16f, new Vector2(420f, 28f), new Vector2(0f, 110f), ModeArt.Soft)
            .SetTemplate("{min} to {max} letters, digits, - . _", ("min", "3"), ("max", "12"));
        _input = UiFactory.CreateInputField(sheet, "Name", "new name", new Vector2(360f, 60f), new Vector2(0f, 50f));
        if (_input.TextComponent is { } typed)
        {
            // What the player types is a name, shown as written.
            typed.Translated = false;
        }

        // Wider than the 12 shown in the rule, so 13 to 24 characters can still be typed and are
        // left to IsValidName to judge.
        _input.CharacterLimit = 24;
        _input.OnValueChanged.AddListener(_ => OnChanged());
        _message = ModeArt.Caption(sheet, "Message", string.Empty, 16f, new Vector2(420f, 28f), new Vector2(0f, -5f), new Stalwen.Engine.Rendering.Color(1f, 0.45f, 0.4f));
        _diamondButton = ModeArt.Pill(sheet, "Diamond", "GEMS", new Vector2(190f, 60f), new Vector2(-105f, -80f), ModeArt.Claim, OnDiamondClicked);
        _adsButton = ModeArt.Pill(sheet, "Ads", "CHANGE NAME", new Vector2(214f, 60f), new Vector2(114f, -80f), ModeArt.Band, OnAdsClicked);
        if (_adsButton.GetComponentInChildren<Text>(true) is { } adsLabel)
        {
            // "CHANGE NAME" keeps to one line inside the pill, the watched-ad caption to two.
            adsLabel.FontSize = 20f;
        }

        _freeButton = ModeArt.Pill(sheet, "Free", "FREE", new Vector2(240f, 60f), new Vector2(0f, -80f), ModeArt.Claim, OnClickFree);
    }

    public override void BeforeShow(object? data)
    {
        // Only a boxed true makes the rename free; null, false or any other data gives the paid
        // offer.
        _free = data is true;
        _freeButton?.GameObject.SetActive(_free);
        _diamondButton?.GameObject.SetActive(!_free);
        _adsButton?.GameObject.SetActive(!_free);
        _diamondButton?.GetComponentInChildren<Text>(true)?.SetTemplate("{count} GEMS", ("count", changeNameCost.ToString(null, CultureInfo.InvariantCulture)));
        Label(_adsButton, _adOwed ? "CHANGE NAME (AD WATCHED)" : "CHANGE NAME");
        // The input is empty at this point, so all three start grey; OnChanged decides again at
        // each edit.
        Gray(_freeButton, true, ModeArt.Claim);
        Gray(_diamondButton, true, ModeArt.Claim);
        Gray(_adsButton, true, ModeArt.Band);
        _message?.GameObject.SetActive(false);
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        // Cleared without notifying, or OnChanged would run on the empty text and bring up its
        // verdict.
        _input?.SetTextWithoutNotify(string.Empty);
    }

    public bool IsValidName(string? name) =>
        UsernameRule.IsValidName(name, userDetailsManager?.Username ?? UserDetailsManager.DefaultUsername, backendClient?.GlobalUserInfos.Select(p => p.Name));

    /// <summary>The input's change response: the verdict, and which buttons take a click.</summary>
    public void OnChanged()
    {
        var valid = IsValidName(_input?.Value);
        ShowMessage(valid ? string.Empty : InvalidMessage);
        // At a cost of 100, a balance of 99 keeps the button grey and 100 does not.
        Gray(_diamondButton, !valid || gem == null || gem.Value < changeNameCost, ModeArt.Claim);
        Gray(_adsButton, !valid, ModeArt.Band);
        Gray(_freeButton, !valid, ModeArt.Claim);
    }

    public void OnDiamondClicked()
    {
        // Tested before the name, so a short balance is reported even when the name is invalid
        // too.
        if (gem == null || gem.Value < changeNameCost)
        {
            ShowMessage(NotEnoughGemsMessage);
            return;
        }

        ChangeName(Payment.Gems);
    }

    public void OnAdsClicked()
    {
        if (_adOwed)
        {
            ChangeName(Payment.Ad);
            return;
        }

        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = "rename_free_ads",
            OnCompleted = () =>
            {
                // Recorded before the attempt, because ChangeName may return without sending
                // anything; the watched ad then still pays for the next try.
                _adOwed = true;
                rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = "rename_free_ads" });
                ChangeName(Payment.Ad);
            },
        });
    }

    public void OnClickFree() => ChangeName(Payment.Free);

    private void ChangeName(Payment payment)
    {
        var name = _input?.Value ?? string.Empty;
        // Must come before TakeGems, so that a refused click costs nothing.
        if (_changing is { IsCompleted: false } || !IsValidName(name))
        {
            return;
        }

        if (payment == Payment.Gems && !TakeGems())
        {
            ShowMessage(NotEnoughGemsMessage);
            return;
        }

        _changing = ChangeNameAsync(name, payment);
    }

    private async Task ChangeNameAsync(string name, Payment payment)
    {
        ShowLoading(true);
        bool done;
        try
        {
            // Thrown inside the try on purpose: missing services then take the same path as a
            // failed request, refund included.
            var auth = services?.GameServices?.Authentication ?? throw new InvalidOperationException("No game services.");
            await auth.UpdatePlayerNameAsync(name).WaitAsync(RequestTimeout);
            done = true;
        }
        catch (Exception e)
        {
            Tarnlog.LogWarning("The name update failed: " + e.Message);
            done = false;
        }

        ShowLoading(false);
        if (!done)
        {
            // Only gems need returning; an ad is still owed because _adOwed has not been cleared
            // yet.
            if (payment == Payment.Gems)
            {
                GiveGemsBack();
            }

            ShowMessage(FailedMessage);
            return;
        }

        if (payment == Payment.Gems)
        {
            // Reported only after success, so a refunded rename is not counted as spending.
            ReportSpend();
        }
        else if (payment == Payment.Ad)
        {
            _adOwed = false;
        }

        if (userDetailsManager != null)
        {
            userDetailsManager.Username = name;
        }

        if (firstChangeUsername != null)
        {
            firstChangeUsername.Value = true;
        }

        // Saved after the name and the first-change flag are set, so both are in place when the
        // data is written.
        Tarnwick.Framework.DataStorage.GameData.Save();
        Close();
    }

    private bool TakeGems()
    {
        if (gem == null || gem.Value < changeNameCost)
        {
            return false;
        }

        // The tag is set ahead of the balance, so it is already in place when the value changes.
        gem.action = ChangeNameTag;
        gem.Value -= changeNameCost;
        return true;
    }

    private void GiveGemsBack()
    {
        if (gem != null)
        {
            gem.action = ChangeNameTag;
            // Adds to the current balance instead of restoring an old one: 250 less 100 is 150, 20
            // earned meanwhile makes 170, and the refund gives 270.
            gem.Value += changeNameCost;
        }
    }

    private void ReportSpend()
    {
        // The amount is cut to a whole number and written culture-free: 100 is sent as "100", 99.9
        // as "99".
        analyticsSpendResourceEvent?.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = "1_currency",
            ["resource_name"] = "1_diamond",
            ["resource_amount"] = Math.Truncate(changeNameCost.Value).ToString(CultureInfo.InvariantCulture),
            ["reason"] = "purchase",
            ["placement"] = "edit_name",
        });
    }

    private void ShowMessage(string text)
    {
        // Empty text hides the line, which is how OnChanged clears an earlier verdict.
        if (_message != null)
        {
            _message.Value = text;
            _message.GameObject.SetActive(text.Length > 0);
        }
    }

    private void ShowLoading(bool shown) => loadingTransform?.Value?.GameObject.SetActive(shown);

    private static void Label(Button? button, string text)
    {
        // The true includes inactive objects, needed because BeforeShow labels the ads button even
        // when it has just hidden it.
        if (button?.GetComponentInChildren<Text>(true) is { } label)
        {
            label.Value = text;
        }
    }

    private static void Gray(Button? button, bool gray, Stalwen.Engine.Rendering.Color color)
    {
        if (button != null)
        {
            ModeArt.SetGray(button, gray, color);
        }
    }

    /// <summary>
    /// Decides the settlement: Gems are taken up front and refunded on failure, Ad clears the debt
    /// on success, Free does neither.
    /// </summary>
    private enum Payment
    {
        Free,
        Gems,
        Ad,
    }
}

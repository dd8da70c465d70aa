/*
 * Runs visits to generated trees inside the main popup. OnClickViewFriend swaps the panels and
 * SetupFriendTree draws a tree; helping plays the can, asks the data to record the help, moves the
 * bar and then shows the reward. The visit borrows the tree and background widgets of the player's
 * own view, so going back needs a full Refresh. Helping and moving on run as separate routines,
 * and StopHelping ends both when the popup closes.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.WaterTree.Data;

namespace Tarnwick.LimitedEvents.WaterTree.Screens;

public partial class WaterTreePopup
{
    public const string NotEnoughWaterDrop = "Not enough Water Drop!";
    /// <summary>
    /// The share of the bar one help adds: a tree at 50% moves to 60%.
    /// </summary>
    public const float HelpShare = 0.1f;
    public static readonly int[] FriendProgresses = [0, 10, 30, 50, 60, 80];

    public GameObject? helpFriendUIGO;
    public Text? helpFriendProgressTxt;
    public Text? noteTxt;
    public Image? helpFriendProgressFillBar;
    public Text? friendIDTxt;
    public Button? helpFriendButton;
    public Button? nextFriendButton;
    public GameObject? loadingGo;
    public StringEvent? notEnoughWaterDropEvent;

    /// <summary>The visits' draws; the world's seeded source when unset.</summary>
    public RandomSource? random;

    private Routine? _helpFriendCoroutine;
    private Routine? _nextFriend;

    /// <summary>The visited tree: its progress in percent, its look and its owner's number.</summary>
    public (int Progress, int Look, int Owner) Friend { get; private set; }

    public bool Visiting => helpFriendUIGO is { ActiveSelf: true };

    public void OnClickViewFriend()
    {
        userUIGO?.SetActive(false);
        helpFriendUIGO?.SetActive(true);
        SetupFriendTree();
    }

    /// <summary>A made-up tree of another player: never the special look.</summary>
    public void SetupFriendTree()
    {
        if (waterTreeEventData == null)
        {
            return;
        }

        // Kept in a local because the last fallback of Random makes a new source on each read,
        // which would restart the sequence between draws. The order of the draws matters too:
        // changing it gives other trees for the same seed.
        var source = Random;
        var progress = FriendProgresses[source.Range(0, FriendProgresses.Length)];
        // The remainder is 0 or 1, which limits the visit to the first two looks.
        var look = source.Range(0, 100) % 2;
        var owner = source.Range(100000, 999999);
        Friend = (progress, look, owner);
        if (look < waterTreeEventData.stateTree.Count && waterTreeEventData.stateTree[look].skeletonDataAssets is { Length: > 0 } stages)
        {
            // Whole stages passed pick the picture, capped at the last one so that high progress
            // stays inside the array.
            ShowTree(stages[Math.Min(progress / WaterTreeEventData.PointsPerStage, stages.Length - 1)]);
        }

        if (background != null && look < waterTreeEventData.stateBackground.Length)
        {
            background.Sprite = waterTreeEventData.stateBackground[look];
        }

        ShowFriendBar(progress / 100f);
        // Chances limit helping only; a tree can be looked at with none left, and the help button
        // is then gray.
        var canHelp = waterTreeEventData.ViewFriendChances > 0;
        if (helpFriendButton != null)
        {
            EventScreenArt.SetGray(helpFriendButton, !canHelp, EventArt.Claim);
        }

        if (nextFriendButton != null)
        {
            EventScreenArt.SetGray(nextFriendButton, false, EventArt.Band);
        }

        if (friendIDTxt != null)
        {
            friendIDTxt.SetTemplate("{player}'s Tree", ("player", string.Format(CultureInfo.InvariantCulture, "Player{0}", owner)));
        }

        SetNoteText();
    }

    public void SetNoteText()
    {
        if (noteTxt != null)
        {
            noteTxt.SetTemplate("Waterdrops aren't spent when watering other's trees. You'll also get Golden Watering Cans (Chances today: {count})", ("count", (waterTreeEventData?.ViewFriendChances ?? 0).ToString(CultureInfo.InvariantCulture)));
        }
    }

    public void OnClickNextFriend()
    {
        // Taps during the loading wait are dropped, so one tap brings one new tree.
        if (_nextFriend is { IsRunning: true })
        {
            return;
        }

        _nextFriend = StartRoutine(NextFriend());
    }

    /// <summary>
    /// Refresh hides the visit panel and puts the player's own tree and background back.
    /// </summary>
    public void OnClickBackFromViewFriend() => Refresh();

    public void ClickHelpFriend()
    {
        // Needs a chance left and no help in progress; the greyed look of the button isn't relied
        // on here.
        if (waterTreeEventData is not { ViewFriendChances: > 0 } || _helpFriendCoroutine is { IsRunning: true })
        {
            return;
        }

        StopRoutine(_helpFriendCoroutine);
        _helpFriendCoroutine = StartRoutine(Helping());
    }

    private IEnumerator NextFriend()
    {
        loadingGo?.SetActive(true);
        // Waits between 0.5 and 1.5 seconds: a draw of 250 gives 0.75.
        yield return new WaitRealSeconds(0.5f + (Random.Range(0, 1001) / 1000f));
        SetupFriendTree();
        loadingGo?.SetActive(false);
        _nextFriend = null;
    }

    private IEnumerator Helping()
    {
        var data = waterTreeEventData!;
        mask?.SetActive(true);
        yield return PlayCan(SilverSkin);
        // The help is recorded only after the can has played, so closing during the animation uses
        // no chance. On refusal the bar stays put and the mask comes off.
        if (!data.HelpFriend())
        {
            mask?.SetActive(false);
            yield break;
        }

        var speed = 10f / Math.Max(0.0001f, wateringTime);
        var remaining = HelpShare;
        var fill = helpFriendProgressFillBar?.FillAmount ?? 0f;
        while (remaining > 0f)
        {
            // The last step is cut to what remains, so the bar gains HelpShare in total whatever
            // the frame rate, short of the clamp at full.
            var step = Math.Min(remaining, speed * Time.DeltaTime);
            fill = Math.Clamp(fill + step, 0f, 1f);
            remaining -= step;
            ShowFriendBar(fill);
            yield return null;
        }

        ShowFriendBar(fill);
        data.ShowRewardPopup();
        if (helpFriendButton != null)
        {
            // This tree has had its help, so the button goes gray even with chances left; the next
            // SetupFriendTree decides afresh.
            EventScreenArt.SetGray(helpFriendButton, true, EventArt.Claim);
        }

        if (nextFriendButton != null)
        {
            EventScreenArt.SetGray(nextFriendButton, data.ViewFriendChances < 1, EventArt.Band);
        }

        SetNoteText();
        mask?.SetActive(false);
        _helpFriendCoroutine = null;
    }

    private void StopHelping()
    {
        // The can and the mask are left alone here: both callers run StopWatering first, which
        // takes them down.
        StopRoutine(_helpFriendCoroutine);
        _helpFriendCoroutine = null;
        StopRoutine(_nextFriend);
        _nextFriend = null;
        loadingGo?.SetActive(false);
    }

    private void ShowFriendBar(float fill)
    {
        if (helpFriendProgressFillBar != null)
        {
            helpFriendProgressFillBar.FillAmount = fill;
        }

        if (helpFriendProgressTxt != null)
        {
            helpFriendProgressTxt.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)Math.Round(fill * 100f));
        }
    }

    private RandomSource Random => random ?? WorldOrNull?.Random ?? new RandomSource(5);
}

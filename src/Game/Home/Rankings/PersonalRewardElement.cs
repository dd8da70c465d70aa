/*
 * Draws one checkpoint of a personal board and lets the player claim it. Setup stores the
 * checkpoint with its board index, then switches the lock, claim button and tick to match its
 * state. OnClick relies on those stored values: it claims, passes the rewards on through the
 * shared collection and an event, and calls Setup again so the row shows the new state.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;
using Tarnwick.Modes.Rankings;

namespace Tarnwick.Home.Rankings;

/// <summary>One checkpoint row: its score, its rewards, and a lock, a claim button or a tick.</summary>
public class PersonalRewardElement : BaseMono
{
    public const string PowerAction = "personal_reward_power";
    public const string ChapterAction = "personal_reward_chapter";

    public RewardDataCollection? rewardDataCollection;
    public Event? showRewardPopupEvent;
    public GameObject? powerGroup;
    public Text? textPower;
    public GameObject? chapterGroup;
    public Text? textChapter;
    public GameObject? lockGo;
    public GameObject? tickGo;
    public RewardItem[] items = [];
    public Button? claimButton;

    private int _index;
    private PersonalRewardConfig? _rewardConfig;

    public PersonalRewardConfig? Checkpoint => _rewardConfig;

    /// <summary>
    /// A config of another type, or null, changes only the two groups; the checkpoint stored
    /// earlier stays in place and remains the one OnClick acts on.
    /// </summary>
    public void Setup(int index, RewardConfig? rewardConfig)
    {
        powerGroup?.SetActive(index == 0);
        chapterGroup?.SetActive(index == 1);
        if (rewardConfig is not PersonalRewardConfig checkpoint)
        {
            return;
        }

        _rewardConfig = checkpoint;
        _index = index;
        var threshold = string.Format(CultureInfo.InvariantCulture, "{0}", checkpoint.requireScore);
        if ((index == 1 ? textChapter : textPower) is { } text)
        {
            text.Value = threshold;
        }

        var claimed = checkpoint.Claimed;
        var claimable = checkpoint.Claimable;
        // Exactly one of the three shows: the tick once claimed, even if still claimable, the
        // button when claimable and unclaimed, and the lock when neither holds.
        lockGo?.SetActive(!claimable && !claimed);
        tickGo?.SetActive(claimed);
        claimButton?.GameObject.SetActive(claimable && !claimed);
        // Slots beyond the rewards are hidden, and rewards beyond the slots are not drawn: with 4
        // slots and 2 rewards, slots 2 and 3 go dark.
        for (var k = 0; k < items.Length; k++)
        {
            var entry = k < checkpoint.rewards.Length ? checkpoint.rewards[k] : null;
            items[k].GameObject.SetActive(entry != null);
            if (entry != null)
            {
                items[k].Set(entry);
            }
        }
    }

    /// <summary>The claim button: grants the checkpoint once, shows what it gave, and redraws the row.</summary>
    public void OnClick()
    {
        if (_rewardConfig is not { Claimable: true } checkpoint)
        {
            return;
        }

        var rewards = checkpoint.Claim(_index == 1 ? ChapterAction : PowerAction);
        if (rewards.Length > 0)
        {
            // The collection is filled before the event is raised, so whoever answers the event
            // finds these rewards in it.
            rewardDataCollection?.ClearAndAddRange(rewards);
            showRewardPopupEvent?.Raise();
        }

        // The redraw also runs when the claim gave nothing, so the row follows the checkpoint's
        // current state either way.
        Setup(_index, checkpoint);
    }
}

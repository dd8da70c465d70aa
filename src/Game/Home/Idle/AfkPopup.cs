using Tarnwick.Framework.Events.Changes;
using Tarnwick.Home.Widgets;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Tarnwick.Home.Idle;

/// <summary>
/// The idle pile: rates per hour, the cap, the running idle timer, the gathered rewards and the claim,
/// which stays grey until the minimum idle time has passed; the quick claim opens over it.
/// </summary>
public class AfkPopup : BasePopup
{
    public AfkReward? afkRewardConfig;
    public List<AfkRewardItem> items = [];
    public Text? expBar;
    public Text? coinBar;
    public Text? maxAfkTime;
    public Text? timer;
    public Text? timeCountClaimable;
    public GameObject? quickClaimNoti;
    public RippleGrayButton? claimButton;

    private double _minClaimableAfkTime;

    public AfkPopup() => tick = true;

    public override void ListenEvents()
    {
        base.ListenEvents();
        ChangeFollowing.Follow(Refresh, afkRewardConfig);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        ChangeFollowing.Unfollow(Refresh, afkRewardConfig);
    }

    public override void BeforeShow(object? data)
    {
        _minClaimableAfkTime = (afkRewardConfig?.minAfkMinutes ?? 0) * 60;
        Refresh();
        base.BeforeShow(data);
    }

    public override void Tick()
    {
        base.Tick();
        if (afkRewardConfig == null)
        {
            return;
        }

        var idle = afkRewardConfig.CurrentAfkTime;
        SetText(timer, TimeUtils.FormatTimeSpan(idle));
        SetText(timeCountClaimable, TimeUtils.FormatTimeSpan(Math.Max(0, _minClaimableAfkTime - idle)));
    }

    public void Refresh()
    {
        var afk = afkRewardConfig;
        if (afk == null)
        {
            return;
        }

        timeCountClaimable?.GameObject.SetActive(!afk.Claimable);
        SetText(expBar, string.Format(CultureInfo.InvariantCulture, "{0:0.#}/h", afk.ExpPerHour));
        SetText(coinBar, string.Format(CultureInfo.InvariantCulture, "{0:0.#}/h", afk.GoldPerHour));
        maxAfkTime?.SetTemplate("Max AFK time: {time}", ("time", TimeUtils.FormatTimeSpan(afk.maxAfkMinutes * 60)));
        foreach (var item in items)
        {
            item.GameObject.SetActive(false);
        }

        var entries = afk.rewardConfig?.rewards ?? [];
        for (var i = 0; i < entries.Length && i < items.Count; i++)
        {
            if (Math.Floor(entries[i].count.Value) != 0)
            {
                items[i].Setup(entries[i]);
                items[i].GameObject.SetActive(true);
            }
        }

        quickClaimNoti?.SetActive(afk.QuickClaimable);
        claimButton?.Setup("CLAIM", !afk.Claimable);
    }

    public void OnClaimNormal()
    {
        if (afkRewardConfig is not { Claimable: true } afk)
        {
            return;
        }

        afk.TakeNormal();
        OnTakeReward();
    }

    /// <summary>
    /// The claim closes the pile; the reward popup that every claim opens sends the gold to the
    /// header, holding it back until it lands, so nothing flies from here as well.
    /// </summary>
    public virtual void OnTakeReward()
    {
        afkRewardConfig?.ResetBonus();
        Close();
        Refresh();
    }

    public void OnClaimQuick() => Controller?.Show<FastAfkPopup>(true, ShowAction.DoNothing);

    public override void Close() => CloseAnim(true);

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}

using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Rewards;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Tarnwick.Home.ChapterChests;

/// <summary>
/// The reward popup as a chest opening: the chest grows in, opens, and only then are the rewards
/// revealed. Closing it offers the unlock of the first hero it gave who is not yet elite.
/// </summary>
public class ChestRewardPopup : RewardPopup
{
    public const float GrowSeconds = 0.3f;

    /// <summary>The chest drawn above the rewards.</summary>
    public Transform? chest;

    /// <summary>The chest's lid, lifted when it opens.</summary>
    public Transform? lid;

    public bool IsShown { get; private set; }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        IsShown = false;
        if (chest != null)
        {
            chest.KillTweens();
            chest.LocalScale = Vector3.Zero;
        }

        if (lid != null)
        {
            lid.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The chest grows, then opens; the reward popup's own after-show reveal waits for the opening.</summary>
    public override void AfterShown()
    {
        if (chest == null)
        {
            Open();
            return;
        }

        chest.TweenScale(1f, GrowSeconds).SetUnscaled().SetTarget(chest).OnComplete(PlayOpen);
    }

    /// <summary>Closed while the chest still grows or opens: the opening stops, so no reveal starts on a closed popup.</summary>
    public override void BeforeDismiss()
    {
        chest?.KillTweens();
        base.BeforeDismiss();
    }

    public override void AfterDismissed()
    {
        var hero = (collection?.list ?? []).FirstOrDefault(r => r.Type == RewardType.Class && r.Class is { Elited: false })?.Class;
        if (hero != null && Controller is HomePopupController home)
        {
            home.ShowNamed(HomePopupNames.UnlockHeroPopup, true, ShowAction.DoNothing, hero);
        }

        base.AfterDismissed();
    }

    private void PlayOpen()
    {
        // The popup went away without being closed (its scene left under it): nobody is there to see the chest open.
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (lid == null)
        {
            Open();
            return;
        }

        lid.TweenLocalMoveY(40f, GrowSeconds).SetUnscaled().SetTarget(chest).OnComplete(Open);
    }

    private void Open()
    {
        if (IsShown || !IsActiveAndEnabled)
        {
            return;
        }

        IsShown = true;
        StartReveal();
    }
}

/*
 * Registers the endless spin event and the popups that lie behind it. Event starts each route from
 * home, pressing the event's button with PutWeekOnToday as its preparation, and passes on the
 * further steps in order. Step describes one popup opened from the event popup: how to tell it is
 * shown, and the call that opens it. The steps share the condition-and-action shape that
 * ScreenStage.Chain takes.
 */
using Stalwen.Content.Events;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Fund.Screens;
using Tarnwick.LimitedEvents.SpinEndless.Screens;

namespace Stalwen.Content.Screens;

/// <summary>The endless spin event, opened from its home button; the harness puts the event's week on today first.</summary>
internal sealed class SpinEndlessScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("spin-endless", "the endless spin event: the day's hero and map, the chances, the survival gift, play and sweep", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Event(s));
        catalog.Add("spin-endless-gifts", "the endless spin event's daily gifts and blade offers", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Event(s, Step<SpinEndlessDiscountPopup>(s, p => p.OnClickDiscountPopup())));
        catalog.Add("spin-endless-exchange", "the endless spin event's broken-blade exchange", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Event(s, Step<SpinEndlessExchangePopup>(s, p => p.OnClickExchange())));
        catalog.Add("spin-endless-fund", "the endless spin event's fund: a free and a premium reward per event day", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Event(s, Step<SlaughterFundPopup>(s, p => p.OnClickSlaughterFund())));
        catalog.Add("spin-endless-ranking", "the endless spin event's two daily boards: best run and total time", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Event(s, Step<SpinEndlessRankingPopup>(s, p => p.OnClickRanking())));
        // Two steps deep: the rewards popup is opened from the ranking popup, not from the event
        // popup, so the ranking step must come first.
        catalog.Add("spin-endless-rank-rewards", "the rank rewards of the endless spin event's best-run board", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Event(s, Step<SpinEndlessRankingPopup>(s, p => p.OnClickRanking()), EventScreenSteps.Over<SpinEndlessRankingRewardPopup, SpinEndlessRankingPopup>(s, p => p.OnClickRankingRewardPopup())));
    }

    /// <summary>
    /// Being current is not enough for the event popup: its Opening must also have completed, and a
    /// null Opening counts as not ready. With no further steps, the event popup itself is the goal.
    /// </summary>
    private static bool Event(ScreenStage stage, params (Func<bool> Shown, Action Act)[] then) =>
        EventScreenSteps.FromHome(stage, current => current is SpinEndlessPopup popup && popup.Opening is { IsCompleted: true }, () => EventScreenSteps.Press<SpinEndlessButton>(stage, SpinEndlessScreens.PutWeekOnToday), then);

    private static (Func<bool> Shown, Action Act) Step<T>(ScreenStage stage, Action<SpinEndlessPopup> act)
        where T : BasePopup => EventScreenSteps.Over<T, SpinEndlessPopup>(stage, act);
}

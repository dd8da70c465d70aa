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
        catalog.Add("spin-endless-rank-rewards", "the rank rewards of the endless spin event's best-run board", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Event(s, Step<SpinEndlessRankingPopup>(s, p => p.OnClickRanking()), Over<SpinEndlessRankingRewardPopup, SpinEndlessRankingPopup>(s, p => p.OnClickRankingRewardPopup())));
    }

    private static bool Event(ScreenStage stage, params (Func<bool> Shown, Action Act)[] then)
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        return stage.Chain([(() => home.Current is TabPopup, () => { }), (() => home.Current is SpinEndlessPopup popup && popup.Opening is { IsCompleted: true }, () => Press(stage)), .. then]);
    }

    private static (Func<bool> Shown, Action Act) Step<T>(ScreenStage stage, Action<SpinEndlessPopup> act)
        where T : BasePopup =>
        (() => stage.Home?.Current is T, () =>
        {
            if (stage.Find<SpinEndlessPopup>() is { } popup)
            {
                act(popup);
            }
        }
    );

    private static (Func<bool> Shown, Action Act) Over<T, TFrom>(ScreenStage stage, Action<TFrom> act)
        where T : BasePopup
        where TFrom : BasePopup =>
        (() => stage.Home?.Current is T, () =>
        {
            if (stage.Find<TFrom>() is { } from)
            {
                act(from);
            }
        }
    );

    private static void Press(ScreenStage stage)
    {
        if (stage.Find<SpinEndlessButton>() is not { } button || button.spinEndlessEventData == null)
        {
            return;
        }

        if (!button.spinEndlessEventData.IsRunning)
        {
            SpinEndlessScreens.PutWeekOnToday(BoardGameContent.For(stage.World));
            button.Check();
        }

        button.face?.GetComponent<Button>()?.OnClick.Invoke();
    }
}

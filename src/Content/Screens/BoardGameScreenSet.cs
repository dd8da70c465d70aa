/*
 * Registers the board-game event's screens, each as a check that takes a ScreenStage and returns
 * whether its picture is reached. They share one path: Board hands EventScreenSteps.FromHome the
 * press that brings up NoelPopup, and any further steps act on that popup to open the next one.
 * The class keeps no state; progress is read from the popup on top of home.
 */
using Stalwen.Content.Events;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Screens;

namespace Stalwen.Content.Screens;

/// <summary>The board-game event, opened from its home button; the harness puts the event's week on today first.</summary>
internal sealed class BoardGameScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("board-game", "the board-game event: the board, the dice and the star ladder", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Board(s));
        catalog.Add("board-game-exchange", "the board-game event's exchange shop", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Board(s, Step<NoelExchangePopup>(s, p => p.OnClickExchange())));
        catalog.Add("board-game-missions", "the board-game event's mission chains", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Board(s, Step<NoelMissionPopup>(s, p => Missions(s, p))));
        catalog.Add("board-game-offers", "the board-game event's discount shop and free gift", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Board(s, Step<EventDiscountPopup>(s, p => p.ShowDiscountPopup())));
        // The second step ignores the NoelPopup it is handed, because the chest is listed in the
        // exchange popup the first step opened. With no ChestChooseItem entry there, nothing is
        // shown and the step's condition stays unmet.
        catalog.Add("choose-item", "a chest to choose one reward from, opened from the exchange shop", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Board(
            s,
            Step<NoelExchangePopup>(s, p => p.OnClickExchange()),
            Step<ChooseItemPopup>(s, _ => s.Find<NoelExchangePopup>()?.Items.FirstOrDefault(i => i.Config?.type == EventRewardType.ChestChooseItem)?.ShowInfo(true))));
    }

    /// <summary>Home up, the week on, the button pressed and the popup shown, then the given steps over it.</summary>
    private static bool Board(ScreenStage stage, params (Func<bool> Shown, Action Act)[] then) =>
        EventScreenSteps.FromHome(stage, current => current is NoelPopup, () => Press(stage), then);

    /// <summary>The mission list with every chain under way.</summary>
    private static void Missions(ScreenStage stage, NoelPopup popup)
    {
        // Seeded before the list opens. Of the chains not yet claimable, the first gets its full
        // target and the rest one less, so targets of 5 become 5, 4, 4. A missing popup passes
        // null, which seeds nothing.
        EventScreenSteps.SeedMissions(stage.Find<NoelMissionPopup>()?.missions);
        popup.OnClickMission();
    }

    /// <summary>
    /// T is the popup that must be on top for the step to count as shown; the action itself runs on
    /// NoelPopup.
    /// </summary>
    private static (Func<bool> Shown, Action Act) Step<T>(ScreenStage stage, Action<NoelPopup> act)
        where T : BasePopup => EventScreenSteps.Over<T, NoelPopup>(stage, act);

    private static void Press(ScreenStage stage)
    {
        if (stage.Find<NoelButton>() is not { } button || button.noelEventData == null)
        {
            return;
        }

        // A running week is left where it is; otherwise the week moves first, then the button
        // checks, then the press follows.
        if (!button.noelEventData.IsRunning)
        {
            BoardGameScreens.PutWeekOnToday(BoardGameContent.For(stage.World));
            button.Check();
        }

        button.face?.GetComponent<Button>()?.OnClick.Invoke();
    }
}

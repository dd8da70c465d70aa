using Tarnwick.Home.Profile;
using Tarnwick.Home.Rankings;

namespace Stalwen.Content.Screens;

/// <summary>The personal rankings, their checkpoints and the board browser from the profile, and another player's profile from a tapped row.</summary>
internal sealed class RankingScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        var ranking = new Settle();
        catalog.Add("ranking", "the personal power board from the profile's ranking button", SceneNames.Home, s => ranking.Open<PersonalRankingPopup>(s, Ranking(s)));
        var rewards = new Settle();
        catalog.Add("ranking-rewards", "the power board's checkpoint rewards", SceneNames.Home, s => rewards.Open<PersonalRankingRewardPopup>(s, Ranking(s),
            () => Read(s), () => Raise<PersonalRankingPopup>(s, p => p.ClickRewards())));
        var boards = new Settle();
        catalog.Add("boards", "the board browser at bracket 1 of the power board", SceneNames.Home, s => boards.Open<ViewingLeaderBoardPopup>(s,
            [.. Profile(s), () => Raise<PlayerDetailPopup>(s, p => p.personalRank?.OpenBoards())]));
        var player = new Settle();
        catalog.Add("player-profile", "the profile popup of a tapped row (the player's own row, whose snapshot is full; generated rivals carry none)", SceneNames.Home, s => player.Open<PlayerInformationPopup>(s, Ranking(s),
            () => Read(s), () => Raise<PersonalRankingPopup>(s, p => p.playerElement?.ShowDetails())));
    }

    /// <summary>The rankings show a board that has been read.</summary>
    private static bool Read(ScreenStage stage) => stage.Home?.Current is PersonalRankingPopup { Entries.Count: > 0 };

    private static Action[] Profile(ScreenStage stage) => [() => stage.Find<PlayerDetailsButton>()?.OnClick()];

    private static Action[] Ranking(ScreenStage stage) => [.. Profile(stage), () => Raise<PlayerDetailPopup>(stage, p => p.personalRank?.OpenRanking())];

    private static void Raise<T>(ScreenStage stage, Action<T> act)
        where T : BasePopup
    {
        if (stage.Home?.Current is T popup)
        {
            act(popup);
        }
    }

    /// <summary>
    /// Opens a screen once home has settled: the start-up offers that home puts up after it shows are
    /// closed first, so they never stand over the screen.
    /// </summary>
    private sealed class Settle
    {
        private const int SettleFrames = 20;

        private int _frames;
        private bool _started;
        private bool _thenDone;

        /// <summary>Runs <paramref name="first"/> once home has settled, then <paramref name="then"/> once <paramref name="ready"/> holds.</summary>
        public bool Open<T>(ScreenStage stage, Action[] first, Func<bool>? ready = null, Action? then = null)
            where T : BasePopup
        {
            if (stage.Home is not { Current: { } top } home)
            {
                return false;
            }

            if (!_started)
            {
                if (++_frames < SettleFrames)
                {
                    return false;
                }

                if (top is not Tarnwick.Home.Tabs.TabPopup)
                {
                    top.CloseAnim(false);
                    return false;
                }

                _started = true;
                Array.ForEach(first, step => step());
            }

            if (then != null && !_thenDone && (ready?.Invoke() ?? true))
            {
                _thenDone = true;
                then();
            }

            return home.Current is T;
        }
    }
}

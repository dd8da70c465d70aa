/*
 * Registers the ranking, board browser and player profile screens, reached through the profile
 * button or by showing a made-up rival. Each entry owns a Settle, which waits for home to calm
 * down, runs its opening steps once and, where given, one follow-up when a condition holds. The
 * steps go through Raise, which acts on a popup just if it is the current one. Rival builds the
 * leaderboard entry that the two rival screens show.
 */
using Stalwen.Services.GameServices;
using Tarnwick.Home.Profile;
using Tarnwick.Home.Rankings;
using Tarnwick.Online.Leaderboards;

namespace Stalwen.Content.Screens;

/// <summary>The personal rankings, their checkpoints and the board browser from the profile, and another player's profile from a tapped row.</summary>
internal sealed class RankingScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        // Created outside the lambda because its frame count and flags must last from one call to
        // the next. Each entry has its own, since a shared one would count its steps as already
        // done for another screen.
        var ranking = new Settle();
        catalog.Add("ranking", "the personal power board from the profile's ranking button", SceneNames.Home, s => ranking.Open<PersonalRankingPopup>(s, Ranking(s)));
        var rewards = new Settle();
        // The rewards click waits for Read, because the ranking popup can be up before its entries
        // are.
        catalog.Add("ranking-rewards", "the power board's checkpoint rewards", SceneNames.Home, s => rewards.Open<PersonalRankingRewardPopup>(s, Ranking(s),
            () => Read(s), () => Raise<PersonalRankingPopup>(s, p => p.ClickRewards())));
        var boards = new Settle();
        catalog.Add("boards", "the board browser at bracket 1 of the power board", SceneNames.Home, s => boards.Open<ViewingLeaderBoardPopup>(s,
            [.. Profile(s), () => Raise<PlayerDetailPopup>(s, p => p.personalRank?.OpenBoards())]));
        var player = new Settle();
        catalog.Add("player-profile", "the profile popup of a tapped row (the player's own row, whose snapshot is full; generated rivals carry none)", SceneNames.Home, s => player.Open<PlayerInformationPopup>(s, Ranking(s),
            () => Read(s), () => Raise<PersonalRankingPopup>(s, p => p.playerElement?.ShowDetails())));
        var rival = new Settle();
        catalog.Add("rival-profile", "another player's profile from a board row: their hero, equipment, VIP mark and frame, from the row's snapshot alone", SceneNames.Home, s => rival.Open<PlayerInformationPopup>(s,
            [() => ShowRival(s)]));
        // The follow-up waits for the same popup type that the entry reports. Settle runs it
        // before testing the result, so the tab is switched before the screen counts as open.
        var rivalArtifacts = new Settle();
        catalog.Add("rival-profile-artifacts", "another player's profile on its artifacts tab: the S and SS artifacts their snapshot names", SceneNames.Home, s => rivalArtifacts.Open<PlayerInformationPopup>(s,
            [() => ShowRival(s)], () => s.Home?.Current is PlayerInformationPopup, () => Raise<PlayerInformationPopup>(s, p => p.OpenArtifactsTab())));
    }

    /// <summary>Another install's entry on the power board, as this install reads it: its metadata text carries that player's snapshot.</summary>
    public static LeaderboardUserInfo Rival(Tarnwick.Heroes.Profile.PlayerDetailManager? own, Tarnwick.Heroes.ArtifactCollection.Artifacts? artifacts)
    {
        // Starts from the install's own snapshot, or an empty one, and overwrites the fields
        // below; fields not named here keep what the snapshot held.
        var detail = own?.Get(false) ?? new PlayerDetail();
        detail.level = 23;
        detail.classId = "archer";
        detail.classEvolution = 0;
        detail.powerScore = 1840;
        detail.chapterScore = 6;
        (detail.atk, detail.def, detail.maxhp) = (412f, 96f, 2650f);
        var all = artifacts?.artifacts ?? [];
        // Takes up to three S artifacts and gives them the numbers 4, 5 and 6 in turn. With S
        // artifacts at positions 0, 3, 5 and 9, the result is ("0", 4), ("3", 5), ("5", 6). With
        // no artifacts the list is empty.
        detail.artifactSDetails = [.. Positions(all, Tarnwick.Heroes.ArtifactCollection.Artifact.ArtifactType.S).Take(3).Select((i, k) => new ArtifactDetail(i, 4 + k))];
        detail.artifactSSDetails = [.. Positions(all, Tarnwick.Heroes.ArtifactCollection.Artifact.ArtifactType.SS).Take(1).Select(i => new ArtifactDetail(i, 2))];
        // 86400 seconds is one day, so this time lies a day past the current one.
        var data = new PlayerData("archer_avatar", "frame_2", Tarnwick.Framework.Utils.TimeUtils.CurrentSeconds + 86400, detail, "NO");
        // The score repeats the snapshot's powerScore of 1840, so change both together. The
        // snapshot travels as serialized metadata text, the way a board entry carries it.
        return new LeaderboardUserInfo(new LeaderboardEntry("rival", "Solveig#4821", 3, 1840, System.Text.Json.JsonSerializer.Serialize(data.ToMetadata()), DateTimeOffset.UnixEpoch));
    }

    /// <summary>
    /// The index is taken before the filter, so it is the position in the whole array and not among
    /// the artifacts of this type. Invariant culture keeps the text the same on each machine.
    /// </summary>
    private static IEnumerable<string> Positions(Tarnwick.Heroes.ArtifactCollection.Artifact[] all, Tarnwick.Heroes.ArtifactCollection.Artifact.ArtifactType type) =>
        all.Select((a, i) => (a, i)).Where(x => x.a.Type == type).Select(x => x.i.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static void ShowRival(ScreenStage stage)
    {
        // Needs a profile popup that the stage can find and that has a selection to write to;
        // otherwise nothing is shown.
        if (stage.Find<PlayerInformationPopup>() is not { selectedLeaderboardUserInfo: { } selected } popup)
        {
            return;
        }

        // The selection is set before the popup is shown, so it opens on the rival.
        selected.Value = Rival(stage.Find<PlayerDetailPopup>()?.playerDetailManager, popup.artifacts);
        stage.Home?.ShowPlayerInfomationPopup();
    }

    /// <summary>The rankings show a board that has been read.</summary>
    private static bool Read(ScreenStage stage) => stage.Home?.Current is PersonalRankingPopup { Entries.Count: > 0 };

    private static Action[] Profile(ScreenStage stage) => [() => stage.Find<PlayerDetailsButton>()?.OnClick()];

    /// <summary>
    /// Settle runs these steps back to back in one call, so the profile popup has to be current as
    /// soon as its button's click returns; otherwise the second step does nothing and is not tried
    /// again.
    /// </summary>
    private static Action[] Ranking(ScreenStage stage) => [.. Profile(stage), () => Raise<PlayerDetailPopup>(stage, p => p.personalRank?.OpenRanking())];

    /// <summary>
    /// A popup of another type on top, or no home, makes this a silent no-op.
    /// </summary>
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
            // Frames without a home or a current popup do not count towards settling.
            if (stage.Home is not { Current: { } top } home)
            {
                return false;
            }

            if (!_started)
            {
                // The first 19 calls stop here and the 20th goes on. The count is not reset, so
                // later calls pass straight through.
                if (++_frames < SettleFrames)
                {
                    return false;
                }

                // Closes one popup per call and answers false, so several stacked offers go over
                // several frames until the tab screen is on top.
                if (top is not Tarnwick.Home.Tabs.TabPopup)
                {
                    top.CloseAnim(false);
                    return false;
                }

                // Set before the steps run, so they run once however many frames the screen then
                // needs.
                _started = true;
                Array.ForEach(first, step => step());
            }

            // A null ready counts as true, which lets the follow-up run in the same call as the
            // first steps.
            if (then != null && !_thenDone && (ready?.Invoke() ?? true))
            {
                _thenDone = true;
                then();
            }

            return home.Current is T;
        }
    }
}

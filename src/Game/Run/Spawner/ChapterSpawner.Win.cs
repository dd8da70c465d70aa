using Tarnwick.Run.Launcher;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    /// <summary>The win handler (a listener of the win event calls it): grants the mode's rewards and clears the resume record.</summary>
    public void OnWin()
    {
        if (_win)
        {
            return;
        }

        _win = true;
        if (_chapter != null)
        {
            _chapter.OnChapterTimeChanged(Clock);
        }

        switch (gameMode.ReadMode())
        {
            case GameMode.Normal:
                OnWinNormal();
                break;
            case GameMode.TrialHero:
                OnWinTrial();
                break;
            case GameMode.Challenge:
                OnWinChallenge();
                break;
        }

        // The winnings stay in the balances: the victory screen only lets its counters catch up, so
        // leaving the app on it, or a balance change while it is open, loses nothing.
        playedSessionData?.ResetSaveSession();
    }

    public void OnWinNormal()
    {
        if (_chapter != null)
        {
            ChapterWinPayout.Normal(_chapter, clearChapterEvent, clearChapterXEvent, stageCurrent);
        }
    }

    public void OnWinTrial() => WinOnce(null);

    public void OnWinChallenge() => WinOnce(clearChallengeEvent);

    private void WinOnce(Tarnwick.Framework.Events.Typed.ShortDoubleEvent? clearEvent)
    {
        if (_chapter != null)
        {
            ChapterWinPayout.Once(_chapter, clearEvent);
        }
    }
}

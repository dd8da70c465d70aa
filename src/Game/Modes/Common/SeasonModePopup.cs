using Tarnwick.Online;
using Tarnwick.Online.SeasonBoards;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Common;

/// <summary>
/// A season mode's screen: after it shows it signs in to the mode's season board behind the loading
/// overlay. An answer that comes after the screen closed (or was shown again) is not this showing's
/// and changes nothing; a failed sign-in closes the screen with a message. FIGHT writes the mode and
/// opens the hero pick over the screen.
/// </summary>
public abstract class SeasonModePopup : BasePopup
{
    public const string ErrorMessage = "Unknown error in Tournament. Restart the game! If it persists, contact the admin on Facebook or Discord.";

    public IntegerVariable? gameMode;
    public GameObject? loading;
    public StringEvent? showTooManyRequestEvent;

    /// <summary>Opens the hero pick, pausing this screen; the home stack answers it.</summary>
    public Event? showHeroPickEvent;

    private int _showing;

    protected SeasonModePopup() => tick = true;

    /// <summary>The board of this showing is still being read.</summary>
    public bool Waiting { get; protected set; }

    /// <summary>The mode's season board; none leaves the screen without a board.</summary>
    protected abstract SeasonBoardFetcher? Board { get; }

    public override void AfterShown()
    {
        var showing = ++_showing;
        if (Board is not { } board)
        {
            return;
        }

        SetLoading(true);
        Waiting = true;
        MainThread.When(World, board.SignInAnonymously(), task =>
        {
            if (!IsShowing(showing))
            {
                return;
            }

            if (task.IsCompletedSuccessfully)
            {
                OnSignedIn(showing);
            }
            else
            {
                OnSignInFailed();
            }
        });
    }

    public override void BeforeDismiss()
    {
        _showing++;
        Waiting = false;
        SetLoading(false);
    }

    /// <summary>The sign-in of <paramref name="showing"/> answered; the loading overlay is still up.</summary>
    protected abstract void OnSignedIn(int showing);

    protected virtual void OnSignInFailed()
    {
        Waiting = false;
        SetLoading(false);
        Close();
        showTooManyRequestEvent?.Raise(ErrorMessage);
    }

    /// <summary>Whether <paramref name="showing"/> is still the screen's current showing: a late answer for an earlier one is dropped.</summary>
    protected bool IsShowing(int showing) => showing == _showing;

    /// <summary>The run is to be a <paramref name="mode"/> run: the hero pick opens over this screen.</summary>
    protected void PickHero(GameMode mode)
    {
        gameMode?.WriteMode(mode);
        showHeroPickEvent?.Raise();
    }

    protected void SetLoading(bool active) => loading?.SetActive(active);

    protected static void Set(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}

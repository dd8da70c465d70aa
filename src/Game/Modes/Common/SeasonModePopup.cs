using Tarnwick.Online;
using Tarnwick.Online.SeasonBoards;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Common;

/// <summary>
/// A season mode's screen: after it shows it signs in to the mode's season board behind the loading
/// overlay. An answer that comes after the screen closed (or was shown again) is not this showing's
/// and changes nothing. When the game services give no answer the screen stays, with the rows last
/// read and a line saying so, and FIGHT plays in a season the board has shown; only a screen with no
/// game services at all closes with a message. FIGHT writes the mode and opens the hero pick over the screen.
/// </summary>
public abstract class SeasonModePopup : BasePopup
{
    public const string ErrorMessage = "Unknown error in Tournament. Restart the game! If it persists, contact the admin on Facebook or Discord.";

    /// <summary>The line over a board the game services did not answer for.</summary>
    public const string OfflineText = "Offline: showing the last board fetched";

    /// <summary>The line when offline in a season the board has not shown: a fight then waits for the board.</summary>
    public const string OfflineSeasonText = "Offline: the new season opens when the server is back";

    public IntegerVariable? gameMode;
    public GameObject? loading;
    public StringEvent? showTooManyRequestEvent;

    /// <summary>Opens the hero pick, pausing this screen; the home stack answers it.</summary>
    public Event? showHeroPickEvent;

    private int _showing;
    private Text? _offline;

    protected SeasonModePopup() => tick = true;

    /// <summary>The offline line's text while it shows; empty while the board answers.</summary>
    public string OfflineLine => _offline is { GameObject.ActiveSelf: true } line ? line.Value : string.Empty;

    /// <summary>A fight can count: the board answered, or it is away in a season it has shown.</summary>
    public bool SeasonPlayable => Board is not { Offline: true } board || board.SeasonOpen;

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
        ShowOffline(board);
        MainThread.When(World, board.SignInAnonymously(), task =>
        {
            if (!IsShowing(showing))
            {
                return;
            }

            if (task.IsCompletedSuccessfully || board.Offline)
            {
                ShowOffline(board);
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

    /// <summary>The sign-in of <paramref name="showing"/> answered, or got no answer and the kept rows stand in; the loading overlay is still up.</summary>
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

    /// <summary>Puts the offline line (hidden until the board fails to answer) on the screen at <paramref name="position"/>.</summary>
    protected void AddOfflineLine(Transform parent, Vector2 position) => _offline ??= ModeArt.OfflineLine(parent, position);

    /// <summary>The offline line shows while the board is away, saying whether a fight can count.</summary>
    protected void ShowOffline(SeasonBoardFetcher board)
    {
        if (_offline == null)
        {
            return;
        }

        _offline.Value = board.SeasonOpen ? OfflineText : OfflineSeasonText;
        _offline.GameObject.SetActive(board.Offline);
    }

    protected static void Set(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}

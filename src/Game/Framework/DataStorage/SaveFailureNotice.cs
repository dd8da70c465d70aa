namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// Tells the player, once a session, that progress cannot be saved (a full disk, a read-only data
/// folder): the game plays on with its progress in memory, and every later save tries again. It
/// lives over every scene, shows for a few real seconds and never takes a click.
/// </summary>
public sealed class SaveFailureNotice : BaseMono
{
    public const string Message = "Progress cannot be saved right now. The game keeps playing and tries again at every save.";

    public GameObject? notice;
    public Text? noticeText;

    /// <summary>Real seconds the notice stays up.</summary>
    public float noticeSeconds = 6f;

    private float _left;
    private bool _told;
    private string? _reason;

    public SaveFailureNotice() => tick = true;

    /// <summary>Whether the notice is on screen now.</summary>
    public bool Showing => notice is { ActiveSelf: true };

    public override void ListenEvents()
    {
        base.ListenEvents();
        GameData.SaveFailed += OnSaveFailed;
    }

    public override void StopListenEvents()
    {
        GameData.SaveFailed -= OnSaveFailed;
        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        _reason ??= GameData.SaveFailure;
    }

    public override void Tick()
    {
        base.Tick();

        // The failure may come from another thread's save or before this notice was built.
        if (!_told && _reason != null)
        {
            Show(_reason);
        }

        if (_left <= 0f)
        {
            return;
        }

        _left -= WorldOrNull?.Time.UnscaledDeltaTime ?? 0f;
        if (_left <= 0f)
        {
            notice?.SetActive(false);
        }
    }

    private void OnSaveFailed(string reason) => _reason ??= reason;

    /// <summary>Shows the notice for this reason now (the failing save calls it through its event).</summary>
    public void Show(string reason)
    {
        _told = true;
        if (noticeText != null)
        {
            noticeText.Value = Message + "\n(" + reason.TrimEnd('.') + ")";
        }

        notice?.SetActive(true);
        _left = noticeSeconds;
    }
}

using Stalwen.Engine.Platform;
using Stalwen.Engine.UI.Dialogs;

namespace Tarnwick.Framework.Core.FirstSceneLauncher;

/// <summary>
/// The first-start privacy dialog of the first scene. Until the player accepts, the dialog is up
/// and the game held at time scale 0; "Privacy" opens the policy page and brings the dialog back
/// when the player returns. The acceptance is the save key the launcher waits for.
/// </summary>
public sealed class PrivacyInitialization : Component
{
    public const string Title = "Corvel Stalwen Privacy";

    /// <summary>How long the policy page may take to take the focus before the dialog comes back anyway.</summary>
    public const float FocusGrace = 1.5f;

    public string privacyMessage = string.Empty;
    public string privacyUrl = string.Empty;

    private ModalDialog? _dialog;
    private bool _waitingForReturn;

    public bool IsUserAgreePrivacy
    {
        get => GameData.Get(Launcher.IsUserAgreePrivacyKey, false);
        set => GameData.Set(Launcher.IsUserAgreePrivacyKey, value);
    }

    /// <summary>The dialog on screen, if any.</summary>
    public ModalDialog? Dialog => _dialog is { IsOpen: true } ? _dialog : null;

    public void Init()
    {
        if (!IsUserAgreePrivacy)
        {
            ShowPrivacy();
        }
    }

    public void ShowPrivacy()
    {
        _waitingForReturn = false;
        if (Dialog != null)
        {
            return;
        }

        _dialog = ModalDialog.Show(Title, privacyMessage, "Continue", "Privacy", string.Empty, Accept, OpenPolicy);
        if (WorldOrNull is { } world)
        {
            world.Time.TimeScale = 0f;
        }
    }

    /// <summary>Shows the dialog again when the player comes back from the policy page.</summary>
    public void PrivacyPolicyValidate(bool focused)
    {
        if (focused && _waitingForReturn && !IsUserAgreePrivacy)
        {
            ShowPrivacy();
        }
    }

    protected override void Start() => Init();

    protected override void OnApplicationFocus(bool focused) => PrivacyPolicyValidate(focused);

    private void Accept()
    {
        _waitingForReturn = false;
        if (WorldOrNull is { } world)
        {
            world.Time.TimeScale = 1f;
        }

        IsUserAgreePrivacy = true;
        GameData.Save();
    }

    private void OpenPolicy()
    {
        if (WorldOrNull is { } world)
        {
            world.Time.TimeScale = 0f;
        }

        _waitingForReturn = true;
        if (!UrlOpener.Open(privacyUrl))
        {
            ShowPrivacy();
            return;
        }

        // A page that never takes the focus would leave the game frozen with no dialog.
        StartRoutine(IeShowAgainUnlessFocusLeft());
    }

    private IEnumerator IeShowAgainUnlessFocusLeft()
    {
        var left = false;
        var until = World.Time.UnscaledTime + FocusGrace;
        while (World.Time.UnscaledTime < until)
        {
            left |= !World.HasFocus;
            yield return null;
        }

        if (!left && World.HasFocus)
        {
            PrivacyPolicyValidate(true);
        }
    }
}

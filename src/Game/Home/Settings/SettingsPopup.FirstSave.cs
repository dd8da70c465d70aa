/*
 * Builds and runs the small panel that tells the player over the settings that a cloud backup is
 * waiting. BuildFirstSave makes it hidden and stores it in animatedFirstSavePopup; until then
 * ShowFirstConnectPopup does nothing. Both of the panel's buttons close it, and one of them then
 * opens the cloud save screen.
 */
using Tarnwick.Modes.Common;

namespace Tarnwick.Home.Settings;

public partial class SettingsPopup
{
    public const string FirstSaveMessage = "A backup of your progress is waiting in the cloud. Open the cloud save to bring it back.";

    /// <summary>The panel the first connection shows over the settings when the cloud already holds a backup.</summary>
    public Transform? animatedFirstSavePopup;

    public bool FirstSavePanelShown => animatedFirstSavePopup is { } p && p.GameObject.ActiveSelf;

    /// <summary>
    /// Pops the first-connection panel up over the settings; the settings take no input until it has
    /// grown to full size.
    /// </summary>
    public void ShowFirstConnectPopup()
    {
        if (animatedFirstSavePopup == null)
        {
            return;
        }

        // Input is cut before the growth starts and comes back in the completion callback below,
        // so the scale tween has to run to its end. Both tweens use unscaled time and so still run
        // at a time scale of zero.
        if (canvasGroup != null)
        {
            canvasGroup.Interactable = false;
            Tweens.To(canvasGroup, static g => g.Alpha, static (g, v) => g.Alpha = v, 1f, duration).SetUnscaled().SetTarget(this);
        }

        animatedFirstSavePopup.LocalScale = Vector3.Zero;
        animatedFirstSavePopup.GameObject.SetActive(true);
        animatedFirstSavePopup.TweenScale(Vector3.One, duration).SetEase(ease).SetUnscaled().SetTarget(this).OnComplete(() =>
        {
            // Sets the end values outright, so the settings stand at full alpha and scale however
            // far other tweens had brought them.
            if (canvasGroup != null)
            {
                canvasGroup.Alpha = 1f;
                canvasGroup.Interactable = true;
            }

            if (animatedGroup != null)
            {
                animatedGroup.LocalScale = Vector3.One;
            }
        });
    }

    public void CloseFirstSavePopup()
    {
        animatedFirstSavePopup?.GameObject.SetActive(false);
        Refresh();
    }

    /// <summary>Same as the cloud button: the cloud save screen.</summary>
    public void ShowCloudPopup() => OnClickCloudSave();

    private void BuildFirstSave(Transform root)
    {
        var panel = ModeArt.Box(root, "FirstSavePanel", new Vector2(420f, 300f), Vector2.Zero, ModeArt.Row, 24f);
        ModeArt.Caption(panel.Transform, "Title", "BACKUP FOUND", 24f, new Vector2(380f, 40f), new Vector2(0f, 105f), ModeArt.Gold);
        ModeArt.Caption(panel.Transform, "Message", FirstSaveMessage, 18f, new Vector2(380f, 90f), new Vector2(0f, 30f), ModeArt.Soft);
        ModeArt.Pill(panel.Transform, "Open", "CLOUD SAVE", new Vector2(180f, 56f), new Vector2(-100f, -90f), ModeArt.Claim, OpenFromFirstSave);
        ModeArt.Pill(panel.Transform, "Later", "LATER", new Vector2(180f, 56f), new Vector2(100f, -90f), ModeArt.Gray, CloseFirstSavePopup);
        animatedFirstSavePopup = panel.Transform;
        // Starts hidden, so FirstSavePanelShown stays false until ShowFirstConnectPopup turns the
        // panel on.
        panel.GameObject.SetActive(false);
    }

    private void OpenFromFirstSave()
    {
        // The panel goes first, so it no longer covers the settings when the player comes back
        // from the cloud screen.
        CloseFirstSavePopup();
        ShowCloudPopup();
    }
}

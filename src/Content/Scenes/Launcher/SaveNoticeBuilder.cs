using Stalwen.Engine.UI.Dialogs;
using Tarnwick.Framework.DataStorage;

namespace Stalwen.Content.Scenes.Launcher;

/// <summary>The notice that progress cannot be saved, made once by the first scene and kept over every screen.</summary>
internal static class SaveNoticeBuilder
{
    /// <summary>Over the ad screen and every dialog, so the one warning of lost saves is never hidden.</summary>
    public const int SortingOrder = ModalDialog.SortingOrder + 10;

    public static SaveFailureNotice? Build(FlowAssets assets)
    {
        if (assets.SaveNotice.IsAlive())
        {
            return null;
        }

        var canvas = UiFactory.CreateCanvas("SaveNotice", SortingOrder);
        canvas.GameObject.SetActive(false);
        var owner = canvas.GameObject.AddComponent<SaveFailureNotice>();
        owner.ticker = assets.Ticker;
        var (notice, message) = NoticePanel.Build(canvas.Transform, "Notice", new Color(0.14f, 0.04f, 0.04f, 0.96f), new Vector2(500f, 120f), new Vector2(0f, 90f), new Vector2(0.5f, 0f), string.Empty, 19f);
        message.Color = Palette.Parchment;
        owner.noticeText = message;
        owner.notice = notice.GameObject;
        notice.GameObject.SetActive(false);
        canvas.GameObject.DontDestroyOnLoad();
        canvas.GameObject.SetActive(true);
        assets.SaveNotice = owner;
        return owner;
    }
}

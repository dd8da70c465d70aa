namespace Stalwen.Content.Screens;

/// <summary>The notice that progress cannot be saved, over home, as a full disk brings it up.</summary>
internal sealed class SaveNoticeScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog) =>
        catalog.Add("save-failure", "the notice that progress cannot be saved (a full disk, a read-only data folder)", SceneNames.Home, Open);

    private static bool Open(ScreenStage stage)
    {
        if (stage.Home == null || FlowAssets.For(stage.World).SaveNotice is not { } notice)
        {
            return false;
        }

        if (!notice.Showing)
        {
            notice.Show("No space left on device");
        }

        return notice.Showing;
    }
}

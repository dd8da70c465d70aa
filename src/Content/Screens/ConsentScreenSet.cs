using Tarnwick.Telemetry.Advertising;

namespace Stalwen.Content.Screens;

/// <summary>The ad consent form as an in-game dialog, over home, as the privacy entry of settings shows it again.</summary>
internal sealed class ConsentScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog) =>
        catalog.Add("consent", "the ad consent form, as a first start with consent required shows it", SceneNames.Home, Open);

    private static bool Open(ScreenStage stage)
    {
        if (stage.Home == null || PersistentObjects.Find<ConsentFormDialog>(stage.World) is not { } form || PersistentObjects.Find<ConsentAdsInitializer>(stage.World) is not { } step)
        {
            return false;
        }

        if (form.Open is not { IsOpen: true })
        {
            step.LoadAndShowConsentForm();
        }

        return form.Open is { IsOpen: true };
    }
}

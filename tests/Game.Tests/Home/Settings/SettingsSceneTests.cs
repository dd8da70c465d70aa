/*
 * Presses both consent buttons of the settings popup and checks what the consent service allows
 * after each answer. One world serves the whole test, so the reset in the second half starts from
 * the answer given in the first. Step runs between a press and its assertions so the form has time
 * to open or close.
 */
using Stalwen.Content.Scenes;
using Stalwen.Content.Screens;
using Stalwen.Game.Tests.Content.Screens;
using Stalwen.Game.Tests.Support;
using Tarnwick.Home.Settings;
using Tarnwick.Telemetry.Advertising;

namespace Stalwen.Game.Tests.Home.Settings;

/// <summary>The settings in the built home scene: the privacy row's two buttons both bring up the consent form, the reset with the old answer forgotten.</summary>
public sealed class SettingsSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Ad_choices_shows_the_consent_form_and_reset_forgets_the_answer_and_shows_it_again()
    {
        using var screen = OpenedScreen.Open("settings");
        var world = screen.World;
        var settings = new ScreenStage(world).Find<SettingsPopup>()!;
        var form = PersistentObjects.Find<ConsentFormDialog>(world)!;
        var consent = (Stalwen.Services.Consent.LocalConsentService)PersistentObjects.Find<ConsentAdsInitializer>(world)!.services!.Consent!;

        settings.OnClickAdChoices();
        Step(world);
        Assert.True(form.Open is { IsOpen: true });
        // The first button is the answer that allows personalized ads; the last one, pressed after
        // the reset, allows ads without personalization.
        form.Open.Buttons[0].OnClick.Invoke();
        Step(world);
        Assert.False(form.Open.IsOpen);
        Assert.True(consent.CanShowPersonalizedAds());

        settings.OnClickResetConsent();
        Step(world);
        Assert.True(form.Open is { IsOpen: true });
        // The form is open again but unanswered, so even plain ad requests are refused, which
        // shows that the earlier answer is gone.
        Assert.False(consent.CanRequestAds());

        form.Open.Buttons[^1].OnClick.Invoke();
        Step(world);
        Assert.True(consent.CanRequestAds());
        Assert.False(consent.CanShowPersonalizedAds());
    }

    private static void Step(Stalwen.Engine.Loop.World world)
    {
        for (var i = 0; i < 30; i++)
        {
            world.Step(TestFrame.Delta);
        }
    }
}

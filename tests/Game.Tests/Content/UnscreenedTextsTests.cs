using Stalwen.Content.Localization;
using Stalwen.Content.Scenes.CutScene;
using Stalwen.Content.Scenes.Home;
using Stalwen.Content.Scenes.Launcher;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.Cloud;
using Tarnwick.Home.GiftCodes;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Popups;
using Tarnwick.LimitedEvents.WaterTree.Screens;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Shop.Daily;
using Tarnwick.Telemetry.Advertising;

namespace Stalwen.Game.Tests.Content;

/// <summary>
/// Texts the player meets where no screen of the walk opens: the reminders the desktop shows after
/// the game, messages and dialogs raised by failures and refusals. Each must be a game text, so it
/// is shown in the player's language (the language check then holds its translations).
/// </summary>
public sealed class UnscreenedTextsTests
{
    public static TheoryData<string> Messages() =>
    [
        EnergyShortage.NotEnoughEnergy, EnergyShortage.NoChancesLeft, EnergyShortage.ModeClosed, EnergyShortage.EventNotRunning,
        EnergyShortage.NotTheDaysHero, PrivacyInitialization.Title, HomePopupController.FeatureTimeoutMessage,
        HomePopupController.TournamentErrorMessage, DailyShopButtonData.NotEnoughGem, DailyShopButtonData.NotEnoughGold,
        SaveFailureNotice.Message, GiftCodeController.RefusedMessage, GiftCodeController.UnknownRewardMessage,
        GiftCodeController.GrantFailedMessage, AdOverlay.NoAdNotice, AdOverlay.RewardEarnedText, CloudSaveData.NotInitializedMessage,
        WaterTreePopup.NotEnoughWaterDrop, MailTranslation.TimedOutMessage, LauncherSceneBuilder.PrivacyMessage,
        CutSceneBuilder.BattleCaption, .. CutSceneBuilder.Captions,
    ];

    [Theory]
    [MemberData(nameof(Messages))]
    public void A_message_raised_in_code_is_a_game_text(string message) =>
        Assert.Contains(message, (IReadOnlyDictionary<string, string>)English.Texts);

    [Fact]
    public void Every_reminders_title_and_body_is_a_game_text()
    {
        var texts = ReminderTexts.Structures().SelectMany(s => s.datas).SelectMany(d => new[] { d.title, d.message }).ToList();

        Assert.Equal(18, texts.Count);
        Assert.DoesNotContain(texts, t => !English.Texts.ContainsKey(t));
    }

    private static LanguageFile English => LanguageCatalog.Files.Single(f => f.Language == "English");
}

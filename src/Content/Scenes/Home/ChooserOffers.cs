using Tarnwick.HeroPacks;
using Tarnwick.Home.Mail;
using Tarnwick.Modes.Chooser;
using Tarnwick.Shop.Growth;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The modes chooser's closing offers on this home: the blessing pack with its elite and master
/// follow-ups, the growth fund's offer and the mailbox. Read when the chooser closes, so the shop's
/// packs, built after the modes, are there by then.
/// </summary>
internal sealed class ChooserOffers(HomePopupController controller, World world) : IChooserOffers
{
    private Shop.ShopContent Shop => Stalwen.Content.Shop.ShopContent.For(world);

    public bool GrowthFundAllPurchased =>
        Shop.GrowthPath.product is { HasPurchased: true } && Shop.NoblePath.product is { HasPurchased: true };

    public bool HeroPackOver => Shop.Blessing.EndedEvent;

    public bool ElitePackBought => Shop.BlessingOffers.Elite.HasPurchased;

    public bool MasterPackBought => Shop.BlessingOffers.Master.HasPurchased;

    public bool MailUnread => Tarnwick.LiveEvents.Mail.MailBoxService.Of(world) is { ShouldShowNoti: true };

    public void ShowGrowthFund() => controller.Show<GrowthIAPPopup>(true, BasePopupController.ShowAction.DoNothing);

    public void ShowHeroPack() => controller.ShowNamed(HeroPackRelay.ValkyriePackPopupName);

    public void ShowElitePack() => controller.ShowNamed(HeroPackRelay.EliteValkyriePackPopupName);

    public void ShowMasterPack() => controller.ShowNamed(HeroPackRelay.MasterValkyriePackPopupName);

    public void ShowMailBox() => controller.Show<MailBoxPopup>(true, BasePopupController.ShowAction.DoNothing);
}

/*
 * Gives buttons and events methods without parameters, each of which passes one fixed popup name
 * through Show to the controller. It holds no state and checks no purchase or pack status, so
 * whether an offer is due must be settled by the caller or by the popup itself.
 */
using Tarnwick.Home.Popups;

namespace Tarnwick.HeroPacks;

/// <summary>The home stack's entry points of the hero pack popups, which the packs' buttons and events are bound to.</summary>
public class HeroPackRelay : BaseMono
{
    /// <summary>
    /// Names that HomePopupNames also holds are taken from there so the two cannot drift apart; the
    /// rest are literals, and ShowByName is given exactly these strings.
    /// </summary>
    public const string ValkyriePackPopupName = HomePopupNames.ValkyriePackPopup;
    public const string EliteValkyriePackPopupName = "EliteValkyriePackPopup";
    public const string MasterValkyriePackPopupName = "MasterValkyriePackPopup";
    public const string PackDragonKingPopupName = "PackDragonKingPopup";
    public const string PackNezhaPopupName = "PackNezhaPopup";
    public const string StarterPackWukongPopupName = HomePopupNames.StarterPackWukongPopup;
    public const string EliteDragonKingPackPopupName = "EliteDragonKingPackPopup";
    public const string MasterDragonKingPackPopupName = "MasterDragonKingPackPopup";
    public const string EliteNezhaPackPopupName = "EliteNezhaPackPopup";
    public const string MasterNezhaPackPopupName = "MasterNezhaPackPopup";
    public const string StarterDragonChestPopupName = "StarterDragonChestPopup";
    public const string StarterPackPopupName = "StarterPackPopup";
    public const string ElitePackPopupName = "ElitePackPopup";
    public const string Elite2PackPopupName = "Elite2PackPopup";
    public const string NewStarterPackPopupName = HomePopupNames.NewStarterPackPopup;

    /// <summary>
    /// Without a controller each Show call does nothing and reports nothing.
    /// </summary>
    public BasePopupController? controller;
    public DictionaryEvent? trackButtonClickEvent;

    public void ShowValkyriePackPopup()
    {
        // Of these entry points only this one reports a click, and it does so before the popup is
        // asked for, even when no controller is assigned.
        trackButtonClickEvent?.Raise(new Dictionary<string, object> { ["button_category"] = "main_menu", ["button_name"] = "god_blessing" });
        Show(ValkyriePackPopupName);
    }

    public void ShowEliteValkyriePackPopup() => Show(EliteValkyriePackPopupName);

    public void ShowMasterValkyriePackPopup() => Show(MasterValkyriePackPopupName);

    // The three-day packs and their hero offers animate themselves, so the stack's own show animation is left out.
    public void ShowPackDragonKingPopup() => Show(PackDragonKingPopupName, false);

    public void ShowPackNezhaPopup() => Show(PackNezhaPopupName, false);

    /// <summary>
    /// Keeps the stack's show animation, unlike the Dragon-King and Nezha packs.
    /// </summary>
    public void ShowStarterPackWukongPopup() => Show(StarterPackWukongPopupName);

    public void ShowElitePackDragonKingPopup() => Show(EliteDragonKingPackPopupName, false);

    public void ShowMasterPackDragonKingPopup() => Show(MasterDragonKingPackPopupName, false);

    /// <summary>
    /// Method and popup names order their words differently here, so go by the constant when
    /// tracing a binding.
    /// </summary>
    public void ShowPackEliteNezhaPopup() => Show(EliteNezhaPackPopupName, false);

    public void ShowPackMasterNezhaPopup() => Show(MasterNezhaPackPopupName, false);

    public void ShowStarterPackDragonPopup() => Show(StarterDragonChestPopupName);

    public void ShowStarterPackPopup() => Show(StarterPackPopupName);

    public void ShowElitePackPopup() => Show(ElitePackPopupName);

    public void ShowElite2PackPopup() => Show(Elite2PackPopupName);

    public void ShowNewStarterPackPopup() => Show(NewStarterPackPopupName);

    /// <summary>
    /// No data is passed along. ValkyriePackPopup and StarterDragonChestPopup fall back to their
    /// default placement when BeforeShow gets null, so a showing from here that should report
    /// another placement needs its own argument.
    /// </summary>
    private void Show(string name, bool animated = true) => controller?.ShowByName(name, animated, BasePopupController.ShowAction.DoNothing, null);
}

using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>
/// The two ways a locked avatar or frame of the profile is bought, its gem price or a rewarded ad, and
/// what buying one grants: the item unlocked, made the player's and highlighted. The profile popup
/// shows the offer and redraws after; the rules of paying live here.
/// </summary>
public static class ProfileItemPurchases
{
    /// <summary>
    /// Pays <paramref name="item"/>'s gem price when it is locked, for sale and the balance covers it
    /// (tested now, when paying), then calls <paramref name="unlock"/> and reports the spend; false when nothing was paid.
    /// </summary>
    public static bool BuyWithGems(ProfileItem? item, ShortDoubleVariable? gem, string placement, Action unlock, DictionaryEvent? spent)
    {
        if (item is not { Unlocked: false, canBuyDiamond: true } || gem == null || gem.Value < item.diamondCost)
        {
            return false;
        }

        gem.action = placement;
        gem.Value -= item.diamondCost;
        unlock();
        spent?.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = "1_currency",
            ["resource_name"] = "1_diamond",
            ["resource_amount"] = item.diamondCost.ToString(),
            ["reason"] = "purchase",
            ["placement"] = placement,
        });
        return true;
    }

    /// <summary>
    /// Asks for a rewarded ad for <paramref name="item"/> when it is locked and offered for one; the
    /// ad's completion unlocks that item, the one asked for, even if the highlight moved while it ran.
    /// </summary>
    public static void UnlockForAd(ProfileItem? item, AdsShowRewardedEvent? ads, DictionaryEvent? completed, Action<ProfileItem> unlock)
    {
        if (item is not { Unlocked: false, watchAds: true })
        {
            return;
        }

        ads?.Raise(new AdsShowRewardedData
        {
            placementType = "get_avatar",
            OnCompleted = () =>
            {
                unlock(item);
                completed?.Raise(new Dictionary<string, object> { ["button_ads"] = "get_avatar" });
            },
        });
    }

    /// <summary>Unlocks <paramref name="item"/>, makes it the player's and highlights it (so every button redraws); answers the item, or null when it is neither an avatar nor a frame.</summary>
    public static ProfileItem? Grant(ProfileItem? item, UserDetailsManager? player, AvatarUserVariable? selectingAvatar, FrameAvatarVariable? selectingFrame)
    {
        if (item is AvatarUser avatar)
        {
            avatar.Unlocked = true;
            if (player != null)
            {
                player.SelectedAvatar = avatar;
            }

            if (selectingAvatar != null)
            {
                selectingAvatar.Value = avatar;
            }

            return avatar;
        }

        if (item is FrameAvatar frame)
        {
            frame.Unlocked = true;
            if (player != null)
            {
                player.SelectedFrame = frame;
            }

            if (selectingFrame != null)
            {
                selectingFrame.Value = frame;
            }

            return frame;
        }

        return null;
    }
}

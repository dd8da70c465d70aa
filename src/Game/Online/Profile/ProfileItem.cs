namespace Tarnwick.Online.Profile;

/// <summary>
/// An avatar or a frame of the profile catalogue: its texts, picture and price, and its saved unlock
/// and new-badge flags under its asset id. Unlocking a locked item marks it new; the profile screens
/// clear the badge when the player looks at it.
/// </summary>
public abstract class ProfileItem : BaseSO
{
    public string title = string.Empty;
    public string description = string.Empty;
    public string lockMessage = string.Empty;
    public IAsset? icon;
    public bool isDefault;
    public bool canBuyDiamond;
    public ShortDouble diamondCost;
    public bool watchAds;

    /// <summary>
    /// Shows the description, or the lock message while locked, on <paramref name="label"/>: both are templates
    /// that may name the item's title ({item}) and its gem price ({gems}).
    /// </summary>
    public void ShowText(Stalwen.Engine.UI.Typography.Text label) =>
        label.SetTemplate(Unlocked ? description : lockMessage, ("item", title), ("gems", diamondCost.ToString()));

    /// <summary>Invoked after each change of the unlock or the badge flag.</summary>
    public event Action? OnChanged;

    public bool Unlocked
    {
        get => GameData.Get(id + "_unlocked", isDefault);
        set
        {
            if (!Unlocked)
            {
                IsNew = true;
            }

            GameData.Set(id + "_unlocked", value);
            OnChanged?.Invoke();
        }
    }

    public bool IsNew
    {
        get => GameData.Get(id + "_is_new", false);
        set
        {
            GameData.Set(id + "_is_new", value);
            OnChanged?.Invoke();
        }
    }

    public virtual bool ShouldShowNoti => IsNew;
}

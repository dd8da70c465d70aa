/*
 * Sells a fixed amount of season experience for gems. SeasonPassLevelController calls SetUp with
 * the next level's price and then activates the panel, where OnEnable restores the offer view.
 * UnlockLevel either moves the gems into experience, closes the panel and reports the spending, or
 * switches to the warning view.
 */
namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>
/// The panel that buys season experience with gems. The price it charges is the one it shows (the
/// next level's price, set by <see cref="SetUp"/>); too few gems turn it to its warning and charge nothing.
/// </summary>
public class PopupUnlockSeasonLevel : Component
{
    public int expPlus;
    public int diamondMinus;
    public ShortDoubleVariable? seasonExp;
    public ShortDoubleVariable? diamond;
    public Text? txtDescript;
    public Text? txtWarning;
    public Text? txtPrice;
    public GameObject? unlockBtn;
    public GameObject? continueBtn;
    public DictionaryEvent? analyticsSpendResourceEvent;

    public void SetUp(int price)
    {
        diamondMinus = price;
        if (txtPrice != null)
        {
            txtPrice.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", price);
            // A refused purchase hides the price's parent and OnEnable doesn't bring it back, so
            // SetUp has to run before each opening.
            txtPrice.Transform.Parent?.GameObject.SetActive(true);
        }
    }

    public void UnlockLevel()
    {
        // A balance equal to the price is enough: 300 gems at a price of 300 leave 0. A missing
        // gem variable counts as too few.
        if (diamond == null || diamond.Value < diamondMinus)
        {
            txtPrice?.Transform.Parent?.GameObject.SetActive(false);
            txtDescript?.GameObject.SetActive(false);
            txtWarning?.GameObject.SetActive(true);
            unlockBtn?.SetActive(false);
            continueBtn?.SetActive(true);
            return;
        }

        // The action and item type are set before the subtraction, so they are in place when the
        // value changes.
        diamond.action = "unlock_season_level";
        diamond.itemType = "reward";
        diamond.Value -= diamondMinus;
        if (seasonExp != null)
        {
            seasonExp.Value += expPlus;
        }

        Hide();
        analyticsSpendResourceEvent?.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = "1_currency",
            ["resource_name"] = "1_diamond",
            ["resource_amount"] = diamondMinus.ToString(CultureInfo.InvariantCulture),
            ["reason"] = "purchase",
            ["placement"] = "unlock_level_battle_pass",
        });
    }

    public void Hide() => GameObject.SetActive(false);

    protected override void OnEnable()
    {
        txtDescript?.GameObject.SetActive(true);
        txtWarning?.GameObject.SetActive(false);
        unlockBtn?.SetActive(true);
        continueBtn?.SetActive(false);
    }
}

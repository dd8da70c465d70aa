using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// Returns a hero to level 1 and gives back what its levels cost: free while free resets remain,
/// then for a rewarded ad. The refund is counted from the level at the moment of the reset, and the
/// hero refuses a reset at level 1 or during the hour after the last, so a second tap or an ad that
/// completes after the popup closed gives nothing more.
/// </summary>
public class LevelDownPopup : BasePopup
{
    public const string Placement = "level_down_refund";
    public const string MissingClass = "LevelDownPopup - missing class injection";

    public ClassVariable? selectedClass;
    [Wired]
    public Wallet? wallet;
    public float goldRefund = 1f;
    public float gemRefund = 1f;
    public IntegerVariable? freeLevelDownAmount;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public Text? refundText;
    public Button? button;
    public Button? adsButton;

    private Class? _class;

    /// <summary>Counts the showings, so an ad answered after its popup closed is recognised as late.</summary>
    private int _showing;

    public Class? Hero => _class;

    public override void Setup()
    {
        if (refundText == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        _showing++;
        _class = data as Class;
        if (_class == null)
        {
            Tarnlog.LogError(MissingClass);
            return;
        }

        var goldBack = _class.LevelDownGoldRefund(goldRefund);
        var gemBack = _class.LevelDownGemRefund(gemRefund);
        ArmouryArt.Fill(refundText, "You get back\nGold {gold}    Gems {gems}", ("gold", goldBack.Value.ToString("0", CultureInfo.InvariantCulture)), ("gems", gemBack.Value.ToString("0", CultureInfo.InvariantCulture)));
        var free = freeLevelDownAmount?.Value ?? 0;
        ArmouryArt.Show(button, free > 0);
        ArmouryArt.Show(adsButton, free < 1);
    }

    public override void BeforeDismiss()
    {
        base.BeforeDismiss();
        _showing++;
    }

    /// <summary>The free reset; its count drops only when the reset happened.</summary>
    public bool OnClick()
    {
        if (freeLevelDownAmount is not { Value: > 0 } || !LevelDown())
        {
            return false;
        }

        freeLevelDownAmount.Value -= 1;
        return true;
    }

    public void OnClickAds()
    {
        var showing = _showing;
        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = Placement,
            OnCompleted = () =>
            {
                if (showing == _showing)
                {
                    LevelDown();
                }
            },
        });
    }

    public bool LevelDown()
    {
        var hero = _class;
        if (hero == null || !hero.TryLevelDown(wallet?.Gold, wallet?.Gem, TimeUtils.CurrentSeconds, goldRefund, gemRefund))
        {
            return false;
        }

        if (selectedClass != null)
        {
            selectedClass.Value = hero;
        }

        Close();
        return true;
    }

    private void BuildLook()
    {
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "LEVEL RESET", new Vector2(460f, 420f), Close);
        var t = panel.Transform;
        ArmouryArt.Line(t, "Message", "Back to level 1, with every gold and gem the levels cost.", 18f, new Vector2(400f, 60f), new Vector2(0f, 90f), color: HomeArt.Muted);
        refundText = ArmouryArt.Line(t, "Refund", string.Empty, 22f, new Vector2(400f, 70f), new Vector2(0f, 10f), color: HomeArt.Gold);
        button = ArmouryArt.Action(t, "Free", "RESET (FREE)", new Vector2(220f, 56f), new Vector2(0f, -120f), HomeArt.Play, () => OnClick());
        adsButton = ArmouryArt.Action(t, "Ads", "WATCH AD", new Vector2(220f, 56f), new Vector2(0f, -120f), HomeArt.Play, OnClickAds);
    }
}

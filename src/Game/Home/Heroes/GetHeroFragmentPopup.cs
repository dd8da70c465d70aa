using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// A hero's jigsaw, and one random missing piece for a rewarded ad. The piece that completes the
/// jigsaw recruits the hero at once ("Full Pieces") and shows the unlock popup.
/// </summary>
public class GetHeroFragmentPopup : BasePopup
{
    public const string Placement = "hero_piece_popup";
    public const string PieceAction = "get_random_piece";

    public ClassVariable? @class;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public Image? icon;
    public Jigsaw? jigsaw;
    public Text? title;

    private Class? _hero;

    /// <summary>Where the hero's head and shoulders show, over <see cref="icon"/>'s tint.</summary>
    public RectTransform? portrait;

    // The portrait fills a box of this size at the model's scale of 1 (the heroes tab's 58 at 0.7).
    private const float PortraitModelBox = 83f;

    private GameObject? _portraitModel;
    private (Class? Hero, GameObject? Template, bool Owned) _portraitOf;

    public Class? Hero => _hero;

    public override void Setup()
    {
        if (jigsaw == null)
        {
            var panel = ArmouryArt.Window(animatedGroup ?? Transform, "HERO PIECES", new Vector2(440f, 480f), Close);
            var t = panel.Transform;
            title = ArmouryArt.Line(t, "Name", string.Empty, 24f, new Vector2(300f, 32f), new Vector2(0f, 150f));
            icon = UiFactory.CreateImage(t, "Backdrop", HomeArt.Muted, new Vector2(180f, 180f), new Vector2(0f, 20f));
            icon.CornerRadius = 20f;
            portrait = UiFactory.CreateRect(t, "Portrait", new Vector2(180f, 180f), new Vector2(0f, 20f));
            portrait.GameObject.AddComponent<RectMask>();
            jigsaw = Jigsaw.Create(t, 180f, new Vector2(0f, 20f), HomeArt.Gold);
            ArmouryArt.Line(t, "Offer", "Watch an ad for one random piece.", 17f, new Vector2(380f, 26f), new Vector2(0f, -100f), color: HomeArt.Muted);
            ArmouryArt.Action(t, "Ads", "WATCH AD", new Vector2(220f, 56f), new Vector2(0f, -165f), HomeArt.Play, OnAdsClicked);
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        if (data is Class c && @class != null)
        {
            @class.Value = c;
        }

        _hero = data as Class ?? @class?.Value;
        Refresh();
    }

    /// <summary>The hero's menu model, scaled so its head and shoulders fill the portrait; grayed while not owned.</summary>
    private void ShowPortrait(Class hero)
    {
        var of = (hero, hero.UiTemplate, hero.Unlocked);
        if (portrait == null || of == _portraitOf)
        {
            return;
        }

        _portraitOf = of;
        _portraitModel = HeroModel.Replace(_portraitModel, hero.UiTemplate, portrait, hero.Unlocked);
        if (_portraitModel != null)
        {
            var scale = portrait.SizeDelta.X / PortraitModelBox;
            _portraitModel.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    public void Refresh()
    {
        if (_hero == null)
        {
            return;
        }

        ArmouryArt.Set(title, _hero.title);
        if (icon != null)
        {
            icon.Color = _hero.Unlocked ? HeroScreenArt.Portrait(_hero) : new Stalwen.Engine.Rendering.Color(0.25f, 0.27f, 0.33f);
        }

        ShowPortrait(_hero);
        ArmouryArt.Show(jigsaw, !_hero.Unlocked);
        jigsaw?.Setup(_hero.Jigsaw);
    }

    public void OnAdsClicked()
    {
        var hero = _hero;
        adsShowRewardedEvent?.Raise(new AdsShowRewardedData { placementType = Placement, OnCompleted = () => GivePiece(hero) });
    }

    /// <summary>One missing piece; the one that completes the jigsaw recruits the hero and shows the unlock popup.</summary>
    public void GivePiece(Class? hero)
    {
        if (hero == null || hero.Unlocked)
        {
            return;
        }

        hero.GetRandomPieces(1, PieceAction, World.Random);
        if (hero.AllJigsawUnlocked)
        {
            hero.Unlock(ClassButton.FullPiecesAction);
            Close();
            Controller?.Show<UnlockHeroPopup>(true, BasePopupController.ShowAction.DoNothing, hero);
            return;
        }

        Refresh();
    }

    public override void Close() => CloseAnim(false);
}

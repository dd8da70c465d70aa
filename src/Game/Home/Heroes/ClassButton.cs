using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>One hero of the heroes tab's row: portrait, rank badge, level or jigsaw, and its red dot.</summary>
public class ClassButton : BaseMono, Tarnwick.Framework.UI.Buttons.IChoice
{
    public const string FullPiecesAction = "Full Pieces";

    // A menu model stands about 160 pixels tall with its feet on the bottom edge: at this scale, lifted
    // this little, its head and shoulders fill the portrait's 58 pixels.
    private const float PortraitScale = 0.7f;
    private const float PortraitLift = 3f;

    public ClassManager? manager;
    [Wired]
    public Wallet? wallet;
    public ClassVariable? upgradeClass;
    public Image? icon;

    /// <summary>Where the hero's head and shoulders show, cut from its menu model, over <see cref="icon"/>.</summary>
    public RectTransform? portrait;
    public Text? rank;
    public Text? title;
    public GameObject? levelPanel;
    public Text? level;
    public GameObject? arrow;
    public Jigsaw? jigsaw;
    public GameObject? noti;

    /// <summary>Shows the unlock popup for the hero this button just unlocked.</summary>
    public Action<Class>? showUnlockHeroPopup;

    /// <summary>Tells the tab which hero to show.</summary>
    public Action<Class>? selected;

    public Class? Class { get; private set; }

    /// <summary>This button's hero is the one the tab shows.</summary>
    public bool IsChosen { get; private set; }

    // The menu model shown in the portrait, and for which hero and ownership it was made.
    private GameObject? _portraitModel;
    private (Class? Hero, GameObject? Template, bool Owned) _portraitOf;

    public static ClassButton Create(Transform parent, string name, Vector2 position)
    {
        var box = HomeArt.Panelled(parent, name, new Vector2(80f, 100f), position, HomeArt.PanelLight, 14f);
        var button = box.GameObject.AddComponent<ClassButton>();
        button.icon = UiFactory.CreateImage(box.Transform, "Icon", HomeArt.Muted, new Vector2(58f, 58f), new Vector2(0f, 12f));
        button.icon.CornerRadius = 29f;
        button.portrait = UiFactory.CreateRect(box.Transform, "Portrait", new Vector2(58f, 58f), new Vector2(0f, 12f));
        button.portrait.GameObject.AddComponent<RectMask>();
        button.jigsaw = Jigsaw.Create(box.Transform, 58f, new Vector2(0f, 12f), HomeArt.Gold);
        button.rank = ArmouryArt.Line(box.Transform, "Rank", string.Empty, 16f, new Vector2(30f, 22f), new Vector2(-26f, 38f), color: HomeArt.Gold);
        button.rank.Bold = true;
        button.title = ArmouryArt.Line(box.Transform, "Title", string.Empty, 13f, new Vector2(80f, 18f), new Vector2(0f, -27f));
        button.levelPanel = UiFactory.CreateRect(box.Transform, "LevelPanel", new Vector2(80f, 18f), new Vector2(0f, -41f)).GameObject;
        button.level = ArmouryArt.Line(button.levelPanel.Transform, "Level", string.Empty, 13f, new Vector2(80f, 18f), Vector2.Zero, color: HomeArt.Gold);
        var arrow = UiFactory.CreateImage(box.Transform, "Arrow", HomeArt.Gold, new Vector2(64f, 4f), new Vector2(0f, -53f));
        arrow.RaycastTarget = false;
        button.arrow = arrow.GameObject;
        var dot = UiFactory.CreateImage(box.Transform, "Noti", ArmouryArt.Dot, new Vector2(16f, 16f), new Vector2(32f, 42f));
        dot.CornerRadius = 8f;
        dot.RaycastTarget = false;
        button.noti = dot.GameObject;
        var click = box.GameObject.AddComponent<Tarnwick.Framework.UI.Buttons.RippleButton>();
        click.m_OnClick.Add(button.OnClicked);
        return button;
    }

    public void Setup(Class c)
    {
        StopListenEvents();
        Class = c;

        // A button set up while hidden listens from its enabling on; listening now would keep it, and
        // the screen it sits in, alive after the scene has gone, since nothing would stop it.
        if (IsActiveAndEnabled)
        {
            ListenEvents();
        }

        Refresh();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        ChangeFollowing.Follow(Refresh, Class);
    }

    public override void StopListenEvents()
    {
        ChangeFollowing.Unfollow(Refresh, Class);
        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh()
    {
        var c = Class;
        if (c == null)
        {
            return;
        }

        ArmouryArt.Set(rank, c.Rank?.label ?? string.Empty);
        ArmouryArt.Set(title, c.title);
        ArmouryArt.Fill(level, "Lv.{level}", ("level", c.Level.ToString(CultureInfo.InvariantCulture)));
        if (icon != null)
        {
            icon.Color = c.Unlocked ? HeroScreenArt.Portrait(c) : HomeArt.Muted;
        }

        ShowPortrait(c);

        if (c.Unlocked)
        {
            ArmouryArt.Show(jigsaw, false);
            ArmouryArt.Show(levelPanel, true);
            ArmouryArt.Show(noti, ShouldShowNotiUpgrade() || c.NewPiece);
        }
        else
        {
            ArmouryArt.Show(jigsaw, c.JigsawAvailable);
            jigsaw?.Setup(c.Jigsaw);
            ArmouryArt.Show(levelPanel, false);
            ArmouryArt.Show(noti, c.AllJigsawUnlocked || c.NewPiece);
        }

        OnClassChanged(upgradeClass?.Value);
    }

    /// <summary>The hero's menu model, scaled and lifted so its head and shoulders fill the portrait; grayed while not owned.</summary>
    private void ShowPortrait(Class c)
    {
        var of = (c, c.UiTemplate, c.Unlocked);
        if (portrait == null || of == _portraitOf)
        {
            return;
        }

        _portraitOf = of;
        _portraitModel = HeroModel.Replace(_portraitModel, c.UiTemplate, portrait, c.Unlocked);
        if (_portraitModel != null)
        {
            _portraitModel.Transform.LocalScale = new Vector3(PortraitScale, PortraitScale, 1f);
            if (_portraitModel.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = new Vector2(0f, PortraitLift);
            }
        }
    }

    /// <summary>The hero can level up and is among the highest-level heroes not at their cap (heroes not owned count at level 1).</summary>
    public bool ShouldShowNotiUpgrade()
    {
        var c = Class;
        if (c == null || !c.CanUpgrade(wallet?.Gold.Value ?? default, wallet?.Gem.Value ?? default))
        {
            return false;
        }

        var highest = int.MinValue;
        foreach (var other in manager?.classes ?? [])
        {
            if (other != null && !other.IsMaxed)
            {
                highest = Math.Max(highest, other.Unlocked ? other.Level : 1);
            }
        }

        return c.Level == highest;
    }

    public void OnClassChanged(Class? shown)
    {
        IsChosen = shown != null && shown == Class;
        ArmouryArt.Show(arrow, IsChosen);
    }

    public void OnClicked()
    {
        var c = Class;
        if (c == null)
        {
            return;
        }

        if (c.NewPiece)
        {
            c.NewPiece = false;
        }

        if (upgradeClass != null)
        {
            upgradeClass.Value = c;
        }

        selected?.Invoke(c);

        if (!c.Unlocked && c.AllJigsawUnlocked)
        {
            c.Unlock(FullPiecesAction);
            showUnlockHeroPopup?.Invoke(c);
        }

        ArmouryArt.Show(noti, ShouldShowNotiUpgrade());
    }
}

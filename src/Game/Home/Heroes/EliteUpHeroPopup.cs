/*
 * Plays a hero's stage-up in timed steps. BeforeShow picks the hero, locks the close button and
 * writes the old and the expected rank; AfterShown then starts a sequence that calls Evolve and
 * later EnableClose, and BeforeDismiss kills it. The steps share _class, which stays null when
 * neither the passed data nor upgradeClass gives a hero, and _sequence, which must be killed
 * before a new one replaces it.
 */
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Combat.Stats;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Evolution;
using Tarnwick.Heroes.Stats;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// The stage-up of a hero whose elite (or, once elite, master) pieces are complete: a short
/// celebration, the evolution, and each stat before and after. A hero whose pieces are not complete
/// is shown as it is and does not evolve; the popup cannot be closed until the lines are shown.
/// </summary>
public class EliteUpHeroPopup : BasePopup
{
    public const float StepSeconds = 0.3f;

    public ClassVariable? upgradeClass;
    public HeroStats? heroStats;
    public Stat[] stats = [];
    public Text? title;
    public Text? texts;
    public Text? oldRank;
    public Text? newRank;
    public Button? close;
    public RectTransform? iconContainer;

    private GameObject? _icon;
    private Class? _class;
    private TweenHandle _sequence;

    /// <summary>Whether the last showing evolved the hero.</summary>
    public bool Evolved { get; private set; }

    /// <summary>
    /// Passes on an order two higher than the one given, so 10 becomes 12.
    /// </summary>
    public override void SetOrder(int order) => base.SetOrder(order + 2);

    public override void Setup()
    {
        // The title doubles as the sign that a look exists: one that is already set keeps
        // BuildLook from running.
        if (title == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        if (data is Class c && upgradeClass != null)
        {
            upgradeClass.Value = c;
        }

        // Data that is null or not a Class falls back to the hero held in upgradeClass.
        _class = data as Class ?? upgradeClass?.Value;
        Evolved = false;
        ArmouryArt.Set(texts, string.Empty);
        ArmouryArt.Set(title, _class?.title ?? string.Empty);
        _icon = HeroModel.Replace(_icon, _class?.UiTemplate, iconContainer);
        if (close != null)
        {
            close.Interactable = false;
        }

        // Written before the evolution and not touched by Evolve, so it still shows the earlier
        // rank once newRank has changed.
        ArmouryArt.Set(oldRank, _class?.Rank?.label ?? string.Empty);
        // The rank expected next: eliteRank for a hero not yet elite, masterRank for an elite one,
        // and the present rank for a master. Evolve later overwrites it with the rank the hero
        // really has.
        var next = _class == null ? null : !_class.Elited ? _class.eliteRank : !_class.IsMaster ? _class.masterRank : _class.Rank;
        ArmouryArt.Set(newRank, next?.label ?? string.Empty);
    }

    public override void AfterShown()
    {
        base.AfterShown();
        // Stops the run of an earlier showing, whose Evolve callback could otherwise still fire
        // into this one.
        _sequence.Kill(false);
        // With StepSeconds at 0.3, Evolve runs 0.3 seconds after the popup is shown and
        // EnableClose at 0.6.
        _sequence = Tweens.Sequence().AppendInterval(StepSeconds).AppendCallback(Evolve).AppendInterval(StepSeconds).AppendCallback(EnableClose).SetUnscaled().SetTarget(this);
    }

    /// <summary>
    /// Elite-up, or master-up once elite, only when that stage's pieces are complete; then the stat
    /// lines for the stage the hero is now at.
    /// </summary>
    public void Evolve()
    {
        var hero = _class;
        if (hero == null)
        {
            return;
        }

        // The check above zero matters because a hero with no elite pieces defined would otherwise
        // pass as 0 >= 0. The else-if allows one stage per call, so a hero made elite here does
        // not go on to master even with full master pieces.
        if (!hero.Elited && hero.maxElitePieces > 0 && hero.ElitePieces >= hero.maxElitePieces)
        {
            hero.EliteUp();
            Evolved = true;
        }
        else if (hero.Elited && !hero.IsMaster && hero.maxMasterPieces > 0 && hero.MasterPieces >= hero.maxMasterPieces)
        {
            hero.MasterUp();
            Evolved = true;
        }

        // Has to follow the stage change and precede the stat lines, because EliteUpLine.Format
        // reads each stat's CombatValue and works back from it: 135 on a new elite gives 100
        // before and a gain of 35.
        heroStats?.Recompute(hero);
        ArmouryArt.Set(newRank, hero.Rank?.label ?? string.Empty);
        ArmouryArt.Set(texts, string.Join("\n", stats.Select(s => EliteUpLine.Format(s, hero.IsMaster))));
        _icon = HeroModel.Replace(_icon, hero.UiTemplate, iconContainer);
    }

    public void EnableClose()
    {
        if (close != null)
        {
            close.Interactable = true;
        }
    }

    public override void BeforeDismiss()
    {
        base.BeforeDismiss();
        // Drops callbacks still pending, so neither Evolve nor EnableClose runs for a popup that
        // has been dismissed.
        _sequence.Kill(false);
    }

    public override void Close() => CloseAnim(false);

    private void BuildLook()
    {
        var root = animatedGroup ?? Transform;
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", new Vector2(500f, 600f), Vector2.Zero, HomeArt.Panel, 30f);
        var t = panel.Transform;
        ArmouryArt.Line(t, "Header", "STAGE UP!", 30f, new Vector2(400f, 40f), new Vector2(0f, 255f), color: HomeArt.Gold).Bold = true;
        title = ArmouryArt.Line(t, "Name", string.Empty, 24f, new Vector2(300f, 32f), new Vector2(0f, 215f));
        iconContainer = UiFactory.CreateRect(t, "Model", new Vector2(160f, 190f), new Vector2(0f, 90f));
        oldRank = ArmouryArt.Line(t, "OldRank", string.Empty, 34f, new Vector2(80f, 44f), new Vector2(-160f, 90f));
        newRank = ArmouryArt.Line(t, "NewRank", string.Empty, 34f, new Vector2(80f, 44f), new Vector2(160f, 90f), color: HomeArt.Gold);
        texts = ArmouryArt.Line(t, "Lines", string.Empty, 17f, new Vector2(460f, 150f), new Vector2(0f, -100f), TextAnchor.MiddleLeft);
        // Entry 0 is the sprite that the tag in EliteUpLine.Format places between the old and the
        // new value.
        texts.InlineSpriteIds = ["sprite.arrow-up"];
        close = ArmouryArt.Action(t, "Close", "OK", new Vector2(180f, 54f), new Vector2(0f, -240f), HomeArt.Play, Close);
    }
}

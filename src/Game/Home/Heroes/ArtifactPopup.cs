using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// An artifact's details: its levels and effects, cards towards the next level and the gold price,
/// and upgrade, equip and remove. A locked artifact tells where it is found, and leads there when it
/// has a way; a read-only record of another player offers nothing to change.
/// </summary>
public class ArtifactPopup : BasePopup
{
    public const string NormalGuide = "Obtained from <sprite index=0> , <sprite index=1>";

    public ShortDoubleVariable? currency;
    public ArtifactVariable? artifact;
    public Artifacts? artifacts;
    public DictionaryEvent? analyticsSpendResourceEvent;
    public Text? title;
    public Text? description;
    public Text? card;
    public Text? lines;
    public Text? guideText;

    /// <summary>The artifact's picture, beside its levels.</summary>
    public Image? icon;
    public Button? costButton;
    public Button? btnEquip;
    public Button? removeButton;

    /// <summary>Where a locked artifact with a way to it is had (its guide event): shown for such an artifact only.</summary>
    public Button? guideButton;

    private IArtifact? _shown;

    /// <summary>For each level line: whether it is the bright (current) one.</summary>
    public IReadOnlyList<bool> Bright { get; private set; } = [];

    public override void Setup()
    {
        if (title == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        if (data is IArtifact a && artifact != null)
        {
            artifact.Value = a;
        }

        Listen(data as IArtifact ?? artifact?.Value);
        Refresh();
    }

    public override void BeforeDismiss()
    {
        base.BeforeDismiss();
        Listen(null);
    }

    public void Refresh()
    {
        var a = _shown;
        if (a == null)
        {
            return;
        }

        var owned = a as Artifact;
        if (icon != null)
        {
            icon.Sprite = a.Icon;
            icon.PictureId = a.Icon == null ? "artifact." + a.Type.ToString().ToLowerInvariant() : null;
        }

        ArmouryArt.Set(title, a.Title.Replace("%", " ", StringComparison.Ordinal));
        ArmouryArt.Set(description, a.Description.Replace("%", string.Empty, StringComparison.Ordinal));
        var hidden = owned == null || owned.IsMaxed || !owned.Unlocked;
        ArmouryArt.Show(card, !hidden);
        ArmouryArt.Show(costButton, !hidden);
        if (owned != null && !hidden)
        {
            ArmouryArt.Fill(card, owned.EnoughCard ? "Cards <color=#2F822D>{count}</color>/{cost}" : "Cards <color=#E00E0A>{count}</color>/{cost}", ("count", owned.Card.ToString(CultureInfo.InvariantCulture)), ("cost", owned.CardCost.ToString(CultureInfo.InvariantCulture)));
            if (costButton?.GameObject.GetComponentInChildren<Text>(true) is { } costLabel)
            {
                // The word and its price on one line: a longer language shrinks it rather than wrap the price under it.
                costLabel.HorizontalOverflow = HorizontalWrapMode.Overflow;
                costLabel.SetTemplate("UPGRADE  {cost}", ("cost", owned.Cost.Value.ToString("0.#", CultureInfo.InvariantCulture)));
            }
            ArmouryArt.SetGray(costButton, !owned.CanUpgrade(currency?.Value ?? default), HomeArt.Play);
        }

        var bright = new List<bool>();
        var text = new List<LevelLines.Line>();
        var unlocked = owned?.Unlocked ?? true;
        for (var i = 0; i < a.MaxLevel; i++)
        {
            var on = i + 1 == a.Level && unlocked;
            bright.Add(on);
            var effect = a.Effects.Count == 0 ? null : a.Effects[Math.Clamp(i, 0, a.Effects.Count - 1)];
            text.Add(new LevelLines.Line(i + 1, effect?.modifiers ?? [], on ? "<color=#F7B225>" : "<color=#777777>", "</color>"));
        }

        Bright = bright;
        LevelLines.Fill(lines, text);
        var equipped = owned?.Equipped ?? false;
        ArmouryArt.Show(btnEquip, owned is { Unlocked: true } && !equipped);
        ArmouryArt.SetGray(btnEquip, artifacts?.IsFull ?? true, HomeArt.Green);
        ArmouryArt.Show(removeButton, equipped);
        ArmouryArt.Set(guideText, owned is { Unlocked: false } ? Guide(owned) : string.Empty);
        ArmouryArt.Show(guideButton, owned is { Unlocked: false, guideEvent: not null });
    }

    /// <summary>The guide button: the locked artifact's way to where it is had.</summary>
    public bool OnGuide()
    {
        if (_shown is not Artifact { Unlocked: false, guideEvent: { } guide })
        {
            return false;
        }

        guide.Raise();
        return true;
    }

    /// <summary>Where a locked artifact is found: the fixed hint for a normal one, its own text otherwise.</summary>
    public static string Guide(Artifact a) => a.Type == Artifact.ArtifactType.Normal ? NormalGuide : a.guideText;

    /// <summary>Pays and upgrades through the artifact, which checks the cards and the gold at this moment.</summary>
    public bool Upgrade() => _shown is Artifact a && a.TryBuyUpgrade(currency, analyticsSpendResourceEvent);

    public bool OnEquip()
    {
        if (_shown is not Artifact a || artifacts == null || !artifacts.Equip(a))
        {
            return false;
        }

        Close();
        return true;
    }

    public void OnRemove()
    {
        if (_shown is Artifact a && artifacts != null)
        {
            artifacts.Remove(a);
            Close();
        }
    }

    private void Listen(IArtifact? a)
    {
        if (_shown is Artifact old)
        {
            old.OnChangedEvent -= Refresh;
        }

        _shown = a;
        if (a is Artifact now)
        {
            now.OnChangedEvent -= Refresh;
            now.OnChangedEvent += Refresh;
        }
    }

    private void BuildLook()
    {
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "ARTIFACT", new Vector2(480f, 620f), Close);
        var t = panel.Transform;
        title = ArmouryArt.Line(t, "Name", string.Empty, 26f, new Vector2(400f, 34f), new Vector2(0f, 235f));
        title.Bold = true;
        description = ArmouryArt.Line(t, "Description", string.Empty, 17f, new Vector2(420f, 44f), new Vector2(0f, 190f), color: HomeArt.Muted);
        icon = UiFactory.CreateImage(t, "Icon", Color.White, new Vector2(104f, 104f), new Vector2(135f, 75f));
        icon.RaycastTarget = false;
        lines = ArmouryArt.Line(t, "Lines", string.Empty, 19f, new Vector2(400f, 150f), new Vector2(0f, 75f), TextAnchor.MiddleLeft);
        guideText = ArmouryArt.Line(t, "Guide", string.Empty, 17f, new Vector2(420f, 30f), new Vector2(0f, -30f), color: HomeArt.Gold);
        guideText.InlineSpriteIds = ["chest.artifact", "chest.gold"];
        card = ArmouryArt.Line(t, "Cards", string.Empty, 19f, new Vector2(300f, 28f), new Vector2(0f, -75f));
        costButton = ArmouryArt.Action(t, "Upgrade", "UPGRADE", new Vector2(280f, 56f), new Vector2(0f, -130f), HomeArt.Play, () => Upgrade());
        btnEquip = ArmouryArt.Action(t, "Equip", "EQUIP", new Vector2(200f, 56f), new Vector2(0f, -210f), HomeArt.Green, () => OnEquip());
        removeButton = ArmouryArt.Action(t, "Remove", "REMOVE", new Vector2(200f, 56f), new Vector2(0f, -210f), ArmouryArt.Red, OnRemove);
        guideButton = ArmouryArt.Action(t, "GuideButton", "WHERE TO FIND", new Vector2(290f, 56f), new Vector2(0f, -210f), HomeArt.Violet, () => OnGuide());
    }
}

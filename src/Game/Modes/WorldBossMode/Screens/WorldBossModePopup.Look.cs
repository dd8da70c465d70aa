/*
 * Builds the world-boss screen's widgets in code and keeps references to the ones that change
 * afterwards. Setup runs BuildLook only while _fight is null, so the widgets are made once and
 * reused at each showing. RefreshFight, RefreshSkills, RefreshCheckPoints and Tick then write into
 * the kept labels, while ShowButtons reveals the _buttons group. List order matters: an entry's
 * position in _checkPoints or _skills is the index passed to the event data.
 */
using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.WorldBossMode.Screens;

public partial class WorldBossModePopup
{
    private readonly List<WorldBossCheckPointButton> _checkPoints = [];
    private readonly List<Text> _skills = [];
    /// <summary>
    /// Doubles as the built flag: once BuildLook has set it, Setup does not build a second set of
    /// widgets.
    /// </summary>
    private Button? _fight;
    private GameObject? _buttons;
    private Text? _chances;
    private Text? _seasonDamage;
    private Text? _rank;
    private Text? _blood;
    private Text? _season;

    public Button? FightButton => _fight;

    /// <summary>The season's damage, a value label the scene binds to the season's total.</summary>
    public Text? SeasonDamage => _seasonDamage;

    private void BuildLook(Transform root)
    {
        var sheet = ModeArt.Window(root, WorldBossEvent.Title, new Vector2(560f, 780f));
        sheet.Find("Title")!.GameObject.GetComponent<Text>()!.UpperCase = true;
        var look = ModeArt.Box(sheet, "Boss", new Vector2(180f, 180f), new Vector2(0f, 235f), bossPicture != null ? Stalwen.Engine.Rendering.Color.White : ModeArt.HpBack, 75f);
        look.Sprite = bossPicture;
        ModeArt.Caption(sheet, "BossName", "The titan of the world", 18f, new Vector2(480f, 30f), new Vector2(0f, 150f), ModeArt.Soft);
        // Starts empty because Tick rewrites it with the remaining time while the event data is
        // present.
        _season = ModeArt.Caption(sheet, "Season", string.Empty, 18f, new Vector2(480f, 30f), new Vector2(0f, 120f), ModeArt.Soft);
        ModeArt.Caption(sheet, "SkillsTitle", "TODAY'S SKILLS", 20f, new Vector2(480f, 30f), new Vector2(0f, 85f), ModeArt.Gold);
        for (var i = 0; i < 2; i++)
        {
            // The two rows sit at y = 55 and y = 25.
            _skills.Add(ModeArt.Caption(sheet, "Skill" + i, "-", 18f, new Vector2(480f, 30f), new Vector2(0f, 55f - (30f * i))));
        }

        ModeArt.Caption(sheet, "DamageTitle", "Season damage", 20f, new Vector2(250f, 30f), new Vector2(-105f, -15f));
        _seasonDamage = ModeArt.Caption(sheet, "Damage", "0", 22f, new Vector2(200f, 30f), new Vector2(125f, -15f), ModeArt.Gold);
        _rank = ModeArt.Caption(sheet, "Rank", string.Empty, 18f, new Vector2(240f, 30f), new Vector2(-120f, -45f), ModeArt.Soft);
        _blood = ModeArt.Caption(sheet, "TitanBlood", string.Empty, 18f, new Vector2(240f, 30f), new Vector2(120f, -45f), ModeArt.Hp);
        ModeArt.Caption(sheet, "CheckTitle", "DAMAGE CHECKPOINTS", 18f, new Vector2(480f, 30f), new Vector2(0f, -85f), ModeArt.Gold);
        for (var i = 0; i < 5; i++)
        {
            // Five boxes centred on the sheet: x runs -200, -100, 0, 100, 200, and a width of 90
            // leaves a gap of 10 between neighbours.
            var x = -200f + (100f * i);
            var box = ModeArt.Box(sheet, "CheckPoint" + i, new Vector2(90f, 60f), new Vector2(x, -130f), ModeArt.Row, 12f);
            var cp = box.GameObject.AddComponent<WorldBossCheckPointButton>();
            cp.text = ModeArt.Caption(box.Transform, "Threshold", "0", 16f, new Vector2(86f, 30f), new Vector2(0f, 8f));
            // The claim pill's press reaches the screen through the item button, which binds it while shown.
            cp.button = ModeArt.Pill(box.Transform, "Claim", "CLAIM", new Vector2(80f, 24f), new Vector2(0f, -16f), ModeArt.Claim, null);
            cp.noties = [cp.button.GameObject];
            // Takes the same spot as the claim pill, so the two overlap if both are active at
            // once.
            cp.claimedGo = ModeArt.Caption(box.Transform, "Claimed", "DONE", 14f, new Vector2(80f, 24f), new Vector2(0f, -16f), ModeArt.Soft).GameObject;
            _checkPoints.Add(cp);
        }

        _chances = ModeArt.Caption(sheet, "Chances", string.Empty, 18f, new Vector2(480f, 30f), new Vector2(0f, -185f), ModeArt.Soft);
        // One parent for the four action pills lets BeforeShow hide them and ShowButtons reveal
        // them with a single SetActive. The close pill hangs on the sheet instead, so it does not
        // disappear with them while the board is being fetched.
        var buttons = sheet.GameObject.CreateChild("Buttons");
        buttons.AddComponent<RectTransform>();
        _buttons = buttons;
        ModeArt.Pill(buttons.Transform, "Ranking", "RANKING", new Vector2(150f, 50f), new Vector2(-165f, -240f), ModeArt.Band, ShowRanking);
        ModeArt.Pill(buttons.Transform, "Rewards", "REWARDS", new Vector2(150f, 50f), new Vector2(0f, -240f), ModeArt.Band, ShowRewards);
        ModeArt.Pill(buttons.Transform, "Exchange", "TRADE", new Vector2(150f, 50f), new Vector2(165f, -240f), ModeArt.Band, ShowExchange);
        _fight = ModeArt.Pill(buttons.Transform, "Fight", "FIGHT", new Vector2(220f, 64f), new Vector2(0f, -310f), ModeArt.Fight, ShowSelectClass);
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(245f, 380f), ModeArt.Gray, Close);
    }
}

using Tarnwick.Modes.Common;
using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Modes.Endless.Screens;

public partial class EndlessModePopup
{
    public const string RulesText = "Run down the corridor as far as you can before the time runs out.\nEnemies grow stronger the farther you go; bosses wait behind gates.\nYour best distance of the season counts on the board of your level.";

    private Button? _play;
    private Button? _playWithAds;
    private Text? _chances;
    private Text? _chancesSecond;
    private Text? _seasonTime;
    private Text? _dayTime;
    private Text? _best;
    private GameObject? _rules;
    private GameObject? _board;
    private Text? _ownRow;
    private readonly Text?[] _rewardTexts = new Text?[EndlessModeData.TimeRewardCount];
    private readonly Button?[] _claims = new Button?[EndlessModeData.TimeRewardCount];
    private readonly Text?[] _rowTexts = new Text?[ShownRows];

    public bool PlayShown => _play is { GameObject.ActiveSelf: true };

    public bool PlayGray => _play is { Interactable: false };

    public bool AdPlayShown => _playWithAds is { GameObject.ActiveSelf: true };

    public string ChancesText => _chances?.Value ?? string.Empty;

    public string SecondChancesText => _chancesSecond?.Value ?? string.Empty;

    public string DayTimeText => _dayTime?.Value ?? string.Empty;

    public string OwnRowText => _ownRow?.Value ?? string.Empty;

    public bool BoardShown => _board is { ActiveSelf: true };

    /// <summary>Which of the three claim buttons show.</summary>
    public bool[] ClaimShown => [.. _claims.Select(c => c is { GameObject.ActiveSelf: true })];

    private void ShowBoard(bool shown)
    {
        _board?.SetActive(shown);
        _ownRow?.GameObject.SetActive(shown && _ownRow.Value.Length > 0);
        if (!shown)
        {
            return;
        }

        for (var i = 0; i < _rowTexts.Length; i++)
        {
            if (_rowTexts[i] is not { } text)
            {
                continue;
            }

            text.GameObject.SetActive(i < _list.Count);
            if (i < _list.Count)
            {
                text.Value = RowText(_list[i], i + 1);
            }
        }
    }

    private void SetOwnRow(SeasonBoardRow? row) => Set(_ownRow, row == null ? string.Empty : "You  " + RowText(row, row.Index));

    private static string RowText(SeasonBoardRow row, int position) =>
        string.Format(CultureInfo.InvariantCulture, "{0,3}. {1,-18} {2,7}m", position, row.Name, (long)row.Score);

    private void BuildLook(Transform root)
    {
        var sheet = ModeArt.Window(root, "ZOZUROD ORU", new Vector2(520f, 900f));
        _seasonTime = ModeArt.Caption(sheet, "SeasonTime", string.Empty, 18f, new Vector2(460f, 26f), new Vector2(0f, 385f), ModeArt.Soft);
        _best = ModeArt.Caption(sheet, "Best", string.Empty, 24f, new Vector2(460f, 34f), new Vector2(0f, 350f), ModeArt.Gold);
        _board = ModeArt.Box(sheet, "Board", new Vector2(460f, 250f), new Vector2(0f, 200f), ModeArt.Row, 14f).GameObject;
        for (var i = 0; i < ShownRows; i++)
        {
            _rowTexts[i] = ModeArt.Caption(_board.Transform, "Row" + i, string.Empty, 17f, new Vector2(440f, 26f), new Vector2(0f, 100f - (i * 28f)));
        }

        _ownRow = ModeArt.Caption(sheet, "OwnRow", string.Empty, 19f, new Vector2(460f, 30f), new Vector2(0f, 58f), ModeArt.Gold);
        _chances = ModeArt.Caption(sheet, "Chances", string.Empty, 22f, new Vector2(460f, 30f), new Vector2(0f, 20f));
        _dayTime = ModeArt.Caption(sheet, "DayTime", string.Empty, 18f, new Vector2(460f, 26f), new Vector2(0f, -10f), ModeArt.Soft);
        Action[] claims = [OnFirstClaim, OnSecondClaim, OnThirdClaim];
        for (var i = 0; i < EndlessModeData.TimeRewardCount; i++)
        {
            var x = (i - 1) * 150f;
            ModeArt.Box(sheet, "Reward" + i, new Vector2(140f, 120f), new Vector2(x, -95f), ModeArt.Row, 14f);
            _rewardTexts[i] = ModeArt.Caption(sheet, "RewardText" + i, string.Empty, 17f, new Vector2(130f, 100f), new Vector2(x, -85f));
            _claims[i] = ModeArt.Pill(sheet, "Claim" + i, "CLAIM", new Vector2(110f, 40f), new Vector2(x, -165f), ModeArt.Claim, claims[i]);
        }

        _chancesSecond = ModeArt.Caption(sheet, "ChancesSecond", string.Empty, 18f, new Vector2(300f, 26f), new Vector2(0f, -300f), ModeArt.Soft);
        _play = ModeArt.Pill(sheet, "Play", "FIGHT", new Vector2(170f, 64f), new Vector2(0f, -350f), ModeArt.Fight, PlayEndlessMode);
        _playWithAds = ModeArt.Pill(sheet, "PlayWithAds", "AD RUN", new Vector2(170f, 64f), new Vector2(0f, -350f), ModeArt.Claim, PlayWithAds);
        ModeArt.Pill(sheet, "Ranks", "RANKS", new Vector2(130f, 52f), new Vector2(-180f, -350f), ModeArt.Band, ShowEndlessRewardPopup);
        ModeArt.Pill(sheet, "Rules", "RULES", new Vector2(130f, 52f), new Vector2(180f, -350f), ModeArt.Band, EnableRulesPanel);
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(225f, 440f), ModeArt.Gray, Close);
        var rules = ModeArt.Box(sheet, "RulesPanel", new Vector2(480f, 300f), new Vector2(0f, 0f), ModeArt.Sheet, 20f);
        ModeArt.Caption(rules.Transform, "RulesText", RulesText, 19f, new Vector2(440f, 200f), new Vector2(0f, 30f));
        ModeArt.Pill(rules.Transform, "RulesClose", "OK", new Vector2(120f, 48f), new Vector2(0f, -105f), ModeArt.Band, DisableRulesPanel);
        _rules = rules.GameObject;
        _rules.SetActive(false);
    }
}

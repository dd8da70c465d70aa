using Tarnwick.Modes.Common;
using Tarnwick.Online;

namespace Tarnwick.Modes.Gauntlet.Screens;

/// <summary>
/// The season board: the podium of the first three and the rows below with the player's own row
/// at the foot. A read that fails keeps the rows shown before; one that ends after the board
/// closed is dropped. Names are shown as plain text.
/// </summary>
public class RankingPopup : BasePopup
{
    public const int ShownRows = 10;

    public BossGauntletLeaderBoard? bossGauntletLeaderBoard;
    public GameObject? loading;

    private readonly List<GauntletBoardRow> _list = [];
    private readonly Text?[] _podium = new Text?[3];
    private readonly Text?[] _rows = new Text?[ShownRows];
    private Text? _own;
    private int _showing;

    public IReadOnlyList<GauntletBoardRow> Rows => _list;

    public string OwnRowText => _own?.Value ?? string.Empty;

    public string PodiumText(int place) => _podium[place]?.Value ?? string.Empty;

    public override void Setup()
    {
        if (_own == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
        }
    }

    public override void AfterShown()
    {
        var showing = ++_showing;
        if (bossGauntletLeaderBoard == null)
        {
            return;
        }

        loading?.SetActive(true);
        var read = MainThread.Start(bossGauntletLeaderBoard.GetLeaderBoardAsync);
        MainThread.When(World, read, task =>
        {
            if (showing != _showing)
            {
                return;
            }

            loading?.SetActive(false);
            if (task.IsCompletedSuccessfully)
            {
                _list.Clear();
                _list.AddRange(task.Result);
                Fill();
            }
        });
    }

    public override void BeforeDismiss()
    {
        _showing++;
        loading?.SetActive(false);
    }

    private void Fill()
    {
        for (var i = 0; i < 3; i++)
        {
            if (_podium[i] != null)
            {
                _podium[i]!.Value = i < _list.Count ? Podium(_list[i]) : string.Empty;
            }
        }

        for (var i = 0; i < ShownRows; i++)
        {
            if (_rows[i] != null)
            {
                _rows[i]!.Value = i < _list.Count ? Line(_list[i]) : string.Empty;
                _rows[i]!.Color = i < _list.Count && _list[i].Row.IsPlayer ? ModeArt.Claim : UiFactory.TextColor;
            }
        }

        if (_own != null && bossGauntletLeaderBoard?.PlayerInfo is { } own)
        {
            _own.Value = "You: " + Line(own);
        }
    }

    private static string Podium(GauntletBoardRow row) => string.Format(CultureInfo.InvariantCulture, "{0}\n{1}", row.Row.Name, (int)row.Row.Score);

    private static string Line(GauntletBoardRow row) =>
        string.Format(CultureInfo.InvariantCulture, "{0}.  {1}   {2}   {3}", row.Row.Index, row.Row.Name, row.Rank?.rankText ?? string.Empty, (int)row.Row.Score);

    private void BuildLook(Transform root)
    {
        var sheet = ModeArt.Window(root, "SEASON BOARD", new Vector2(500f, 860f));
        var places = new[] { new Vector2(0f, 300f), new Vector2(-150f, 270f), new Vector2(150f, 250f) };
        for (var i = 0; i < 3; i++)
        {
            var height = 120f - (i * 20f);
            ModeArt.Box(sheet, "Step" + i, new Vector2(130f, height), places[i] - new Vector2(0f, 80f), i == 0 ? ModeArt.Fight : ModeArt.Band, 10f);
            _podium[i] = ModeArt.Caption(sheet, "Podium" + i, string.Empty, 18f, new Vector2(140f, 60f), places[i]);
        }

        for (var i = 0; i < ShownRows; i++)
        {
            ModeArt.Box(sheet, "RowBack" + i, new Vector2(440f, 40f), new Vector2(0f, 130f - (i * 46f)), i % 2 == 0 ? ModeArt.Row : ModeArt.Sheet, 10f);
            _rows[i] = ModeArt.Caption(sheet, "Row" + i, string.Empty, 18f, new Vector2(430f, 40f), new Vector2(0f, 130f - (i * 46f)));
        }

        ModeArt.Box(sheet, "OwnBack", new Vector2(440f, 48f), new Vector2(0f, -370f), ModeArt.Band, 12f);
        _own = ModeArt.Caption(sheet, "Own", string.Empty, 20f, new Vector2(430f, 48f), new Vector2(0f, -370f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 420f), ModeArt.Gray, Close);
    }
}

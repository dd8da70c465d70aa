using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Common.Boards;
using Tarnwick.Online;

namespace Tarnwick.Modes.Gauntlet.Screens;

/// <summary>
/// The season board: the podium of the first three with their heroes, every row below in a list,
/// and the player's own row at the foot. Tapping a row's avatar opens that player's profile. A read
/// that fails keeps the rows shown before; one that ends after the board closed is dropped; with the
/// game services away it shows the rows last read and says so.
/// </summary>
public class RankingPopup : BasePopup, IRecyclingListSource
{
    public const int PodiumPlaces = 3;

    public BossGauntletLeaderBoard? bossGauntletLeaderBoard;
    public GameObject? loading;

    /// <summary>The row widgets; without them the board shows no rows.</summary>
    public IBoardRowArt? rowArt;

    private readonly List<GauntletBoardRow> _list = [];
    private readonly IBoardRow?[] _podium = new IBoardRow?[PodiumPlaces];
    private RecyclingList? _rows;
    private IBoardRow? _own;
    private bool _built;
    private Text? _offline;
    private int _showing;

    public IReadOnlyList<GauntletBoardRow> Rows => _list;

    /// <summary>The row widget showing the player's own row, when there is one.</summary>
    public IBoardRow? OwnRow => _own;

    /// <summary>The offline line's text while it shows; empty while the board answers.</summary>
    public string OfflineLine => _offline is { GameObject.ActiveSelf: true } line ? line.Value : string.Empty;

    public IBoardRow? Podium(int place) => _podium[place];

    public RecyclingList? List => _rows;

    public override void Setup()
    {
        if (!_built && animatedGroup != null)
        {
            _built = true;
            BuildLook(animatedGroup);
            _offline = ModeArt.OfflineLine(animatedGroup, new Vector2(0f, -408f));
            _offline.Value = SeasonModePopup.OfflineText;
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

            _offline?.GameObject.SetActive(bossGauntletLeaderBoard.Offline);
        });
    }

    public override void BeforeDismiss()
    {
        _showing++;
        loading?.SetActive(false);
    }

    /// <summary>The rows below the podium.</summary>
    public int GetItemCount() => Math.Max(0, _list.Count - PodiumPlaces);

    public void SetCell(GameObject cell, int index)
    {
        var at = index + PodiumPlaces;
        if (at < _list.Count && cell.GetComponent<IBoardRow>() is { } row)
        {
            row.Setup(_list[at].ToInfo(TimeUtils.CurrentSeconds), _list[at].Row.Index, true);
        }
    }

    private void Fill()
    {
        var now = TimeUtils.CurrentSeconds;
        for (var i = 0; i < PodiumPlaces; i++)
        {
            if (_podium[i] is not { } place)
            {
                continue;
            }

            place.GameObject.SetActive(i < _list.Count);
            if (i < _list.Count)
            {
                place.Setup(_list[i].ToInfo(now), _list[i].Row.Index, false);
            }
        }

        _rows?.ReloadData();
        var own = bossGauntletLeaderBoard?.PlayerInfo;
        _own?.GameObject.SetActive(own != null);
        if (own != null)
        {
            _own?.Setup(own.ToInfo(now), own.Row.Index, false);
        }
    }

    private void BuildLook(Transform root)
    {
        var sheet = ModeArt.Window(root, "SEASON BOARD", new Vector2(500f, 860f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 420f), ModeArt.Gray, Close);
        if (rowArt == null)
        {
            return;
        }

        // The podium: the first in the middle and highest, the second on the left, the third on the right;
        // each place stands its rank, hero and name on its step.
        var steps = new[] { (0f, 70f), (-150f, 50f), (150f, 36f) };
        for (var i = 0; i < PodiumPlaces; i++)
        {
            var (x, height) = steps[i];
            var step = ModeArt.Box(sheet, "Step" + (i + 1), new Vector2(140f, height), new Vector2(x, 110f + (height / 2f)), i == 0 ? ModeArt.Gold : ModeArt.Band, 10f);
            ModeArt.Caption(step.Transform, "Place", (i + 1).ToString(CultureInfo.InvariantCulture), 26f, new Vector2(60f, 34f), Vector2.Zero).RaycastTarget = false;
            _podium[i] = rowArt.PodiumPlace(sheet, i, new Vector2(x, 110f + height + 102f));
            _podium[i]!.GameObject.SetActive(false);
        }

        var view = UiFactory.CreateScrollView(sheet, "Rows", new Vector2(480f, 440f), new Vector2(0f, -120f));
        _rows = view.GameObject.AddComponent<RecyclingList>();
        _rows.CellHeight = rowArt.RowHeight;
        _rows.CellTemplate = rowArt.RowTemplate(470f);
        _rows.DataSource = this;
        ModeArt.Box(sheet, "OwnBack", new Vector2(480f, rowArt.RowHeight + 4f), new Vector2(0f, -385f), ModeArt.Band, 14f);
        _own = rowArt.Row(sheet, 470f, new Vector2(0f, -385f));
        _own.GameObject.SetActive(false);
    }
}

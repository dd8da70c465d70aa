using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Common.Boards;
using Tarnwick.Online;

namespace Tarnwick.Modes.WorldBossMode.Screens;

/// <summary>
/// The world boss's ranking: the podium of the first three with their heroes, the top rows of the
/// player's board in a list of row widgets (avatar, flag, VIP mark, bracket, damage) and the player's
/// own row pinned at the foot. Tapping a row's
/// avatar opens that player's profile. Names reach plain-text labels only. With the
/// game services away it shows the rows last read and says so.
/// </summary>
public class WorldBossLeaderboardPopup : BasePopup, IRecyclingListSource
{
    public const int PodiumPlaces = 3;

    public WorldBossLeaderBoard? leaderboard;
    public GameObject? blockGo;

    /// <summary>The row widgets; without them the ranking shows no rows.</summary>
    public IBoardRowArt? rowArt;

    private IReadOnlyList<WorldBossUserRankingData> _list = [];
    private RecyclingList? _rows;
    private IBoardRow? _player;
    private readonly IBoardRow?[] _podium = new IBoardRow?[PodiumPlaces];
    private Text? _next;
    private Text? _offline;
    private bool _built;
    private int _showing;

    public IReadOnlyList<WorldBossUserRankingData> Rows => _list;

    public RecyclingList? List => _rows;

    /// <summary>The player's own row, shown once the board knows the player.</summary>
    public IBoardRow? PlayerRow => _player is { GameObject.ActiveSelf: true } row ? row : null;

    public int GetItemCount() => _list.Count;

    /// <summary>The podium place (0 the first), when the ranking has row widgets.</summary>
    public IBoardRow? Podium(int place) => _podium[place];

    /// <summary>The offline line's text while it shows; empty while the board answers.</summary>
    public string OfflineLine => _offline is { GameObject.ActiveSelf: true } line ? line.Value : string.Empty;

    public void SetCell(GameObject cell, int index)
    {
        if (index < _list.Count && cell.GetComponent<IBoardRow>() is { } row)
        {
            row.Setup(_list[index].ToInfo(), _list[index].Index, true);
        }
    }

    public override void Setup()
    {
        if (_built || animatedGroup == null)
        {
            return;
        }

        _built = true;
        var sheet = ModeArt.Window(animatedGroup, "RANKING", new Vector2(520f, 900f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(225f, 440f), ModeArt.Gray, Close);
        _next = ModeArt.Caption(sheet, "Next", string.Empty, 16f, new Vector2(460f, 30f), new Vector2(0f, -318f), ModeArt.Soft);
        _offline = ModeArt.OfflineLine(sheet, new Vector2(0f, -420f));
        _offline.Value = SeasonModePopup.OfflineText;
        if (rowArt == null)
        {
            return;
        }

        // The podium: the first in the middle and highest, the second on the left, the third on the right.
        var steps = new[] { (0f, 70f), (-155f, 50f), (155f, 36f) };
        for (var i = 0; i < PodiumPlaces; i++)
        {
            var (x, height) = steps[i];
            var step = ModeArt.Box(sheet, "Step" + (i + 1), new Vector2(140f, height), new Vector2(x, 130f + (height / 2f)), i == 0 ? ModeArt.Gold : ModeArt.Band, 10f);
            ModeArt.Caption(step.Transform, "Place", (i + 1).ToString(CultureInfo.InvariantCulture), 26f, new Vector2(60f, 34f), Vector2.Zero).RaycastTarget = false;
            // A world-boss place has no rank plate under its figure, so the figure stands on its step.
            _podium[i] = rowArt.PodiumPlace(sheet, i, new Vector2(x, 130f + height + 62f));
            _podium[i]!.GameObject.SetActive(false);
        }

        var view = UiFactory.CreateScrollView(sheet, "Rows", new Vector2(490f, 400f), new Vector2(0f, -95f));
        _rows = view.GameObject.AddComponent<RecyclingList>();
        _rows.CellHeight = rowArt.RowHeight;
        _rows.CellTemplate = rowArt.RowTemplate(480f);
        _rows.DataSource = this;
        ModeArt.Box(sheet, "PlayerBack", new Vector2(490f, rowArt.RowHeight + 4f), new Vector2(0f, -365f), ModeArt.Band, 14f);
        _player = rowArt.Row(sheet, 480f, new Vector2(0f, -365f));
        _player.GameObject.SetActive(false);
    }

    public override void BeforeShow(object? data)
    {
        _list = [];
        Fill();
        var own = leaderboard?.PlayerInfo;
        _player?.GameObject.SetActive(own != null);
        if (own != null)
        {
            _player?.Setup(own.ToInfo(), own.Index, false);
        }
    }

    public override void AfterShown()
    {
        var showing = ++_showing;
        if (leaderboard == null)
        {
            return;
        }

        blockGo?.SetActive(true);
        MainThread.When(World, leaderboard.GetLeaderBoardAsync(), task =>
        {
            if (showing != _showing)
            {
                return;
            }

            blockGo?.SetActive(false);
            _list = task.IsCompletedSuccessfully ? task.Result : [];
            Fill();
            _offline?.GameObject.SetActive(leaderboard.Offline);
        });
    }

    public override void BeforeDismiss()
    {
        _showing++;
        blockGo?.SetActive(false);
    }

    private void Fill()
    {
        // A place the rows do not reach stays empty rather than showing a player of an earlier read.
        for (var i = 0; i < PodiumPlaces; i++)
        {
            if (_podium[i] is not { } place)
            {
                continue;
            }

            place.GameObject.SetActive(i < _list.Count);
            if (i < _list.Count)
            {
                place.Setup(_list[i].ToInfo(), _list[i].Index, true);
            }
        }

        _rows?.ReloadData();
        if (_next != null)
        {
            if (leaderboard?.@event is { TopNextToBeast: > 0 } data && _list.Count > 0)
            {
                _next.SetTemplate("Next to beat: rank {rank} with {damage}", ("rank", data.TopNextToBeast.ToString(CultureInfo.InvariantCulture)), ("damage", ((ShortDouble)data.Top10Damage).ToString("0.0#")));
            }
            else
            {
                _next.Value = string.Empty;
            }
        }
    }
}

using Tarnwick.Modes.Common;
using Tarnwick.Online;

namespace Tarnwick.Modes.WorldBossMode.Screens;

/// <summary>
/// The world boss's ranking: the top rows of the player's board and the player's own row pinned at
/// the foot. Names reach plain-text labels only, so another player's name can open no tag.
/// </summary>
public class WorldBossLeaderboardPopup : BasePopup
{
    public const int ShownRows = 10;

    public WorldBossLeaderBoard? leaderboard;
    public GameObject? blockGo;

    private readonly List<Text> _rows = [];
    private IReadOnlyList<WorldBossUserRankingData> _list = [];
    private Text? _player;
    private Text? _next;
    private int _showing;

    public IReadOnlyList<WorldBossUserRankingData> Rows => _list;

    public int GetItemCount() => _list.Count;

    /// <summary>"{rank}. {name}  {damage}", the damage in the short big-number form.</summary>
    public static string RowText(WorldBossUserRankingData row) =>
        string.Format(CultureInfo.InvariantCulture, "{0}. {1}   {2}", row.Index, row.Name ?? string.Empty, ((ShortDouble)row.TotalDamage).ToString("0.0#"));

    public override void Setup()
    {
        if (_rows.Count > 0 || animatedGroup == null)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "RANKING", new Vector2(520f, 700f));
        for (var i = 0; i < ShownRows; i++)
        {
            ModeArt.Box(sheet, "Row" + i, new Vector2(460f, 44f), new Vector2(0f, 240f - (50f * i)), i % 2 == 0 ? ModeArt.Row : ModeArt.Sheet, 10f);
            _rows.Add(ModeArt.Caption(sheet, "RowText" + i, string.Empty, 18f, new Vector2(440f, 40f), new Vector2(0f, 240f - (50f * i))));
        }

        _next = ModeArt.Caption(sheet, "Next", string.Empty, 16f, new Vector2(460f, 30f), new Vector2(0f, -270f), ModeArt.Soft);
        _player = ModeArt.Caption(sheet, "Player", string.Empty, 20f, new Vector2(460f, 40f), new Vector2(0f, -310f), ModeArt.Gold);
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(225f, 340f), ModeArt.Gray, Close);
    }

    public override void BeforeShow(object? data)
    {
        _list = [];
        Fill();
        if (_player != null)
        {
            _player.Value = leaderboard?.PlayerInfo is { } own ? RowText(own) : string.Empty;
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
        });
    }

    public override void BeforeDismiss()
    {
        _showing++;
        blockGo?.SetActive(false);
    }

    private void Fill()
    {
        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].Value = i < _list.Count ? RowText(_list[i]) : string.Empty;

            // The podium in gold, the player's own row in the band's colour, everyone else plain.
            _rows[i].Color = i < _list.Count && _list[i].IsPlayer ? ModeArt.Claim : i < 3 ? ModeArt.Gold : Stalwen.Engine.UI.UiFactory.TextColor;
        }

        if (_next != null && leaderboard?.@event is { TopNextToBeast: > 0 } data && _list.Count > 0)
        {
            _next.Value = string.Format(CultureInfo.InvariantCulture, "Next to beat: rank {0} with {1}", data.TopNextToBeast, ((ShortDouble)data.Top10Damage).ToString("0.0#"));
        }
    }
}

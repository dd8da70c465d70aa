using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// The set block of an item screen: the set's name with the pieces worn ("Dragon Set (2/6)") and a line
/// per bonus ("2 pieces: Attack +10%"), bright while the bonus counts and muted while it does not.
/// Hidden for an item of no set.
/// </summary>
public sealed class SetBonusList
{
    public const int Rows = 2;

    private readonly GameObject _root;
    private readonly Text _title;
    private readonly List<Text> _rows = [];

    public SetBonusList(Transform parent, float width, Vector2 top)
    {
        var root = UiFactory.CreateRect(parent, "SetBonuses", new Vector2(width, 28f + (Rows * 26f)), top - new Vector2(0f, 14f + (Rows * 13f)));
        _root = root.GameObject;
        var half = (Rows * 13f) + 14f;
        _title = ArmouryArt.Line(root.Transform, "SetTitle", string.Empty, 19f, new Vector2(width, 28f), new Vector2(0f, half - 14f), TextAnchor.MiddleLeft, HomeArt.Gold);
        _title.Bold = true;
        for (var i = 0; i < Rows; i++)
        {
            _rows.Add(ArmouryArt.Line(root.Transform, "SetBonus" + i, string.Empty, 16f, new Vector2(width - 24f, 26f), new Vector2(12f, half - 41f - (i * 26f)), TextAnchor.MiddleLeft));
        }

        _root.SetActive(false);
    }

    public bool Shown => _root.ActiveSelf;

    public Text Title => _title;

    public IReadOnlyList<Text> Lines => _rows;

    /// <summary>Shows the set of <paramref name="copy"/>, counted over the slots of its inventory; hides the block for an item of no set.</summary>
    public void Show(Equipment? copy)
    {
        var inventory = copy?.Group?.Manager?.Manager;
        var set = inventory?.SetOf(copy);
        _root.SetActive(set != null);
        if (set == null || inventory == null)
        {
            return;
        }

        var worn = inventory.WornPieces(set);
        _title.SetTemplate(
            "{set} ({worn}/{count})",
            ("set", set.title),
            ("worn", worn.ToString(CultureInfo.InvariantCulture)),
            ("count", set.PieceCount.ToString(CultureInfo.InvariantCulture)));
        for (var i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            var bonus = i < set.bonuses.Length ? set.bonuses[i] : null;
            row.GameObject.SetActive(bonus != null);
            if (bonus == null)
            {
                continue;
            }

            row.SetTemplate("{pieces} pieces: {bonus}", ("pieces", bonus.pieces.ToString(CultureInfo.InvariantCulture)), ("bonus", bonus.Description));
            row.Color = inventory.IsSetBonusActive(bonus) ? Color.White : HomeArt.Muted;
        }
    }
}

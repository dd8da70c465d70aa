namespace Tarnwick.Heroes.Chests;

/// <summary>The choose-one chests by id, for gift codes.</summary>
public class ChestChooseItemManager : BaseSO
{
    public List<ChooseItemChestData> chests = [];

    public ChooseItemChestData? GetChestById(string id) => chests.Find(c => c != null && string.Equals(c.id, id, StringComparison.Ordinal));
}

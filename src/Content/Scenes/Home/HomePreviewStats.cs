using Stalwen.Content.Equipment;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The stat block the armoury previews: one block for every hero, given the shown hero's base numbers
/// at each reset, so the preview reads as that hero would start a normal run. Home's own inventory is
/// loaded for it at the first rebuild.
/// </summary>
internal sealed class HomePreviewStats(PlayerStat block, ClassVariable shown, HeroEquipment equipment) : IHeroStatBlock
{
    public PlayerStat Block => block;

    public Stat? OwnHeroStatBonus => block.OwnHeroStatBonus;

    public Stat? EveryHeroReachLevel30StatBonus => block.EveryHeroReachLevel30StatBonus;

    public void ResetStats()
    {
        equipment.LoadFor(block);
        var hero = Array.Find(HeroTable.All, h => h.Id == shown.Value?.id) ?? HeroTable.All[0];
        block.maxHp.initialValue = hero.Hp;
        block.physicDamage.initialValue = hero.Attack;
        block.magicDamage.initialValue = hero.Attack;
        block.moveSpeed.initialValue = hero.MoveSpeed;
        block.criticalRate.initialValue = hero.CriticalRate;
        block.criticalDamage.initialValue = hero.CriticalDamage;
        block.ResetStats();
    }
}

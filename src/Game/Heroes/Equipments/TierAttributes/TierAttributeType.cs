namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>What kind of effect a tier attribute is, as the content labels it.</summary>
public enum TierAttributeType
{
    None = 0,
    BonusStat = 1,
    BonusStatPerMonster = 2,
    HealPerMonster = 3,
    BonusStatInBossFight = 4,
    BonusLevelInBossFight = 5,
    BonusStatOnEvade = 6,
    BonusStatByHpLost = 7,
    BonusStatOnRevive = 8,
    SkillTierAttribute = 9,
    BonusOnEvent = 10,
    HealHpOnUltimate = 11,
}

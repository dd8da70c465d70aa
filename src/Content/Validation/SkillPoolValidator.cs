/*
 * Walks the skill pool in two passes and gathers each fault as a sentence, without throwing at the
 * first, so one run reports as much as it can. Check first compares ids and collects the passive
 * ones, then hands each entry to CheckEntry, which settles the template, type, level count and
 * evolution partner before it sends the levels one at a time to CheckLevel. CheckLevel compares a
 * row with the type its template reads and takes the numbers to test from Amounts. All of them
 * append to the one list that Check creates and returns.
 */
namespace Stalwen.Content.Validation;

/// <summary>
/// Checks the level-up pool's tables: every skill has a known template, levels of the kind that
/// template reads, positive cooldowns and counts, stats that exist, and an evolution partner that is
/// a passive skill of the pool; ids are unique, also against the class signatures.
/// </summary>
public static class SkillPoolValidator
{
    /// <summary>The most levels an active skill has: five and its evolution.</summary>
    public const int MaxActiveLevels = SkillGroup.EvolutionIndex + 1;

    /// <summary>The faults of the given pool, one sentence each; empty when it is sound.</summary>
    public static List<string> Check(IReadOnlyList<SkillEntry> pool)
    {
        var faults = new List<string>();
        // Seeding the set with the signature ids makes a pool skill that reuses one fail exactly
        // like a duplicate within the pool. The comparison is ordinal, so ids that differ only in
        // case count as different.
        var seen = new HashSet<string>(SkillTable.Signatures, StringComparer.Ordinal);
        foreach (var entry in pool)
        {
            // Add returns false when the id is already present, so each repeat after the first is
            // reported: three entries with one id give two faults.
            if (!seen.Add(entry.Id))
            {
                faults.Add($"Two skills share the id '{entry.Id}'.");
            }
        }

        // Collected from the whole pool before any entry is checked, so an active skill may name a
        // passive that stands later in the list. Duplicate ids merge here without an exception,
        // having been reported above.
        var passives = pool.Where(e => e.IsPassive).Select(e => e.Id).ToHashSet(StringComparer.Ordinal);
        foreach (var entry in pool)
        {
            CheckEntry(faults, entry, passives);
        }

        return faults;
    }

    /// <summary>
    /// Adds the faults of one entry to the shared list. An unknown template, an empty level list or
    /// a combined type ends the check at once, because the later steps need a row type and levels
    /// to compare; other faults let it go on, so one entry can give several.
    /// </summary>
    private static void CheckEntry(List<string> faults, SkillEntry entry, HashSet<string> passives)
    {
        var name = $"Skill '{entry.Id}'";
        // The lookup also yields the row type that each level of this entry is compared with
        // further down.
        if (!SkillTemplates.RowOf.TryGetValue(entry.Template, out var rowType))
        {
            faults.Add($"{name} names the template '{entry.Template}', which does not exist.");
            return;
        }

        if (entry.Levels.Count == 0)
        {
            faults.Add($"{name} has no levels; it could never be taken.");
            return;
        }

        if (entry.Type == SkillType.Combined)
        {
            faults.Add($"{name} is a combined skill; a duo is made of two pool skills in the duo table, with its recipe.");
            return;
        }

        // The template and the entry each say whether the skill is passive, and the two must
        // agree. A mismatch is reported but doesn't stop the check, and the rules below follow the
        // entry's own type.
        var passiveTemplate = SkillTemplates.Passive.Contains(entry.Template);
        if (passiveTemplate != entry.IsPassive)
        {
            faults.Add($"{name} is a {entry.Type} skill but its template '{entry.Template}' makes {(passiveTemplate ? "a passive" : "an active")} one.");
        }

        // Only active skills have an upper limit here: seven levels on an active skill are a
        // fault, while a passive may have any number above zero.
        if (!entry.IsPassive && entry.Levels.Count > MaxActiveLevels)
        {
            faults.Add($"{name} has {entry.Levels.Count} levels; an active skill has at most {MaxActiveLevels} (the sixth is its evolution).");
        }

        if (!entry.IsPassive && entry.Levels.Count == MaxActiveLevels && entry.EvolvesWith == null)
        {
            // The evolution's recipe shows the partner it needs; without one it would show a blank.
            faults.Add($"{name} has an evolution (a sixth level) but names no passive it evolves with.");
        }

        // The partner rule also runs the other way: naming a partner demands the evolution level.
        // An active skill with five levels and a valid passive partner reaches the second branch
        // and is reported, while one with six passes both. The branches exclude each other, so a
        // wrong partner gives one fault and not two.
        if (entry.EvolvesWith != null)
        {
            if (entry.IsPassive || !passives.Contains(entry.EvolvesWith))
            {
                faults.Add($"{name} evolves with '{entry.EvolvesWith}', which is not a passive skill of the pool.");
            }
            else if (entry.Levels.Count != MaxActiveLevels)
            {
                faults.Add($"{name} evolves with '{entry.EvolvesWith}' but has {entry.Levels.Count} levels; the evolution is the sixth.");
            }
        }

        // Levels are stored from index 0 but named from 1 in the messages, so the evolution at
        // index 5 is reported as level 6.
        for (var i = 0; i < entry.Levels.Count; i++)
        {
            CheckLevel(faults, entry, $"{name}, level {i + 1},", entry.Levels[i], rowType);
        }
    }

    /// <summary>
    /// Checks one row against what its template needs. The prefix in the at parameter already names
    /// the skill and level, so each message only adds what is wrong.
    /// </summary>
    private static void CheckLevel(List<string> faults, SkillEntry entry, string at, ISkillLevelRow? row, Type rowType)
    {
        // The types must be identical; a row of a derived type is refused too. Null is tested
        // first since GetType would throw on it, and the return keeps the checks below from
        // reading a missing or foreign row.
        if (row == null || row.GetType() != rowType)
        {
            faults.Add($"{at} is {(row == null ? "empty" : "a " + row.GetType().Name)}; the template '{entry.Template}' reads a {rowType.Name}.");
            return;
        }

        // Only templates in the Timed set need a cooldown, so a zero on others passes. Writing the
        // test as not above zero also catches NaN, which a plain comparison with <= 0 would let
        // through.
        if (SkillTemplates.Timed.Contains(entry.Template) && !(row.Cooldown > 0f))
        {
            faults.Add($"{at} has a cooldown of {row.Cooldown}; it must be above 0.");
        }

        // A stat name is data, so a misspelt one is found only by looking it up among the hero's
        // stats. Each unknown bonus gets its own fault.
        foreach (var bonus in SkillTemplates.BonusesOf(row))
        {
            if (!SkillTemplates.HeroStats.ContainsKey(bonus.Stat))
            {
                faults.Add($"{at} changes the stat '{bonus.Stat}', which the hero does not have.");
            }
        }

        // Both too few and too many are refused: a boss-fight row with no bonus or with two is
        // reported, with the count it holds.
        if (entry.Template == SkillTemplates.BossFight && SkillTemplates.BonusesOf(row).Count != 1)
        {
            faults.Add($"{at} holds {SkillTemplates.BonusesOf(row).Count} bonuses; a boss-fight skill holds exactly one.");
        }

        // Amounts picks the fields by row type and, for rows with a switch such as Rage or
        // Evolved, adds the extra fields only when it is on, so a plain row may leave those at
        // zero. A value can be derived: a health band with Above 0.5 and Below 0.5 has width 0 and
        // is reported. A row type without an arm there yields an empty array and gets no check in
        // this loop, so a new row type needs its own arm.
        foreach (var (field, value) in Amounts(row))
        {
            // Written as a negation so that NaN fails along with zero and negative numbers.
            if (!(value > 0f))
            {
                faults.Add($"{at} has a {field} of {value}; it must be above 0.");
            }
        }
    }

    /// <summary>The numbers of a row that must be positive for its skill to do anything at all.</summary>
    internal static (string Field, float Value)[] Amounts(ISkillLevelRow row) => row switch
    {
        FireballLevel f => [("count", f.Count), ("damage", f.DamageMult), ("explosion count", f.Explosions), ("radius", f.Radius), ("alive time", f.AliveTime)],
        LightningLevel l => [("bolt count", l.Bolts), ("damage", l.DamageMult), ("radius", l.Radius)],
        ThrowLevel t => [("count", t.Count), ("damage", t.DamageMult), ("speed", t.Speed), ("alive time", t.AliveTime)],
        BoomerangLevel b => [("count", b.Count), ("damage", b.DamageMult), ("speed", b.Speed), ("alive time", b.AliveTime), ("size", b.Size)],
        BombshellLevel s => [("count", s.Count), ("damage", s.DamageMult), ("speed", s.Speed), ("radius", s.Radius)],
        RicochetLevel r => [("count", r.Count), ("damage", r.DamageMult), ("speed", r.Speed), ("alive time", r.AliveTime), ("reach", r.Reach)],
        SpearRingLevel s => [("damage", s.DamageMult), ("spear count", s.Spears)],
        BurningZoneLevel z => [("damage", z.Damage), ("duration", z.Duration), ("size", z.Size)],
        SwordRainLevel w => [("count", w.Count), ("damage", w.DamageMult), ("fall radius", w.FallRadius)],
        SpearVolleyLevel v => v.Rage
            ? [("count", v.Count), ("damage", v.DamageMult), ("range", v.Range), ("size", v.Size), ("rage interval", v.RageInterval), ("rage spear count", v.RageSpears), ("flame duration", v.FlameDuration)]
            : [("count", v.Count), ("damage", v.DamageMult), ("range", v.Range), ("size", v.Size)],
        AxeLevel a => a.Boomerangs
            ? [("count", a.Count), ("damage", a.DamageMult), ("size", a.Size), ("boomerang pace (uses per pair)", a.BoomerangEvery), ("boomerang damage", a.BoomerangDamage), ("boomerang speed", a.BoomerangSpeed), ("boomerang time", a.BoomerangTime)]
            : [("count", a.Count), ("damage", a.DamageMult), ("size", a.Size)],
        ThrownLevel t => [("count", t.Count), ("damage", t.DamageMult), ("speed", t.Speed), ("alive time", t.AliveTime)],
        TornadoLevel n => [("count", n.Count), ("damage", n.DamageMult), ("alive time", n.AliveTime), ("range", n.Range)],
        BladeDanceLevel d => [("count", d.Count), ("damage", d.DamageMult), ("speed", d.FlySpeed), ("flight time", d.FlyTime)],
        BladeRingLevel r => [("count", r.Count), ("damage", r.DamageMult), ("alive time", r.AliveTime)],
        RageLevel r => [("duration", r.Duration)],
        SpinningEdgeLevel e => e.Evolved
            ? [("count", e.Count), ("damage", e.DamageMult), ("spin speed", e.SpinSpeed), ("spin-up interval", e.SpinUpInterval), ("spin-up duration", e.SpinUpDuration), ("spin-up speed", e.SpinUpSpeed)]
            : [("count", e.Count), ("damage", e.DamageMult), ("spin speed", e.SpinSpeed)],
        WeaponMasterLevel w => [("count", w.Count), ("damage", w.DamageMult)],
        KnifeRingLevel k => [("knife count", k.Knives), ("damage", k.DamageMult), ("return time", k.ReturnTime), ("size", k.Size)],
        HpLostLevel h => [("step", h.Step)],
        HpBandLevel b => [("band width", b.Above - b.Below)],
        ClawLevel c => [("count", c.Count), ("damage", c.DamageMult), ("size", c.Size), ("speed", c.Speed), ("alive time", c.AliveTime)],
        DrumLevel d => [("damage", d.DamageMult), ("damage cap", d.DamageCap)],
        GhostSwordLevel g => [("count", g.Count), ("damage", g.DamageMult), ("range", g.Range), ("alive time", g.AliveTime)],
        BeamLevel b => b.Ball
            ? [("damage", b.DamageMult), ("ball radius", b.BallRadius)]
            : [("count", b.Count), ("damage", b.DamageMult), ("alive time", b.AliveTime)],
        QuakeLevel q => [("damage", q.DamageMult), ("radius", q.Radius), ("stun", q.Stun)],
        FootstepLevel f => [("damage", f.Damage), ("flame duration", f.FlameDuration), ("duration", f.Duration), ("interval", f.Interval), ("speed", f.Speed)],
        NovaLevel n => n.Explode
            ? [("amount", n.Amount), ("damage", n.DamageMult), ("alive time", n.AliveTime), ("fall time", n.FallTime), ("range", n.Range), ("explosion radius", n.ExplodeRadius)]
            : [("amount", n.Amount), ("damage", n.DamageMult), ("alive time", n.AliveTime), ("fall time", n.FallTime), ("range", n.Range)],
        TempestLevel t => [("amount", t.Amount), ("damage", t.DamageMult), ("speed", t.Speed), ("alive time", t.AliveTime), ("scale", t.Scale)],
        DroneLevel d => [("drone count", d.Drones), ("missile count", d.Missiles), ("damage", d.DamageMult), ("speed", d.Speed), ("range", d.Range), ("explosion radius", d.ExplodeRadius)],
        GreatAxeLevel a => [("damage", a.DamageMult), ("spin", a.Spin), ("alive time", a.AliveTime)],
        _ => [],
    };
}

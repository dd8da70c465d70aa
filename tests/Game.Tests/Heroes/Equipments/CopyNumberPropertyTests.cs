/*
 * Runs random sequences of acquiring, removing and restarting against one template, and checks
 * after each step that no two copies share a number and no number in use is also listed as free.
 * Saved keys are built from the copy number, so a shared number would make two copies overwrite
 * each other.
 */
using CsCheck;
using Stalwen.Game.Tests.Support;
using Tarnwick.Heroes.Equipments;

namespace Stalwen.Game.Tests.Heroes.Equipments;

[RunsLong]
public sealed class CopyNumberPropertyTests
{
    [Fact]
    public void Any_mix_of_acquisitions_removals_and_restarts_keeps_copy_numbers_unique_and_copies_whole()
    {
        // The save store is one per process, so the samples run on one thread.
        // 0: acquire, 1: remove the copy at the drawn position, 2: save and start again from the files.
        Gen.Select(Gen.Int[0, 2], Gen.Int[0, 20]).Array[1, 40].Sample(steps =>
        {
            // A new fixture per sample keeps one sequence's saved copies out of the next.
            using var f = new EquipmentFixture();
            f.Start();
            var level = 1;
            foreach (var (op, at) in steps)
            {
                switch (op)
                {
                    case 0:
                        // The level rises with each acquisition, so copies stay distinguishable
                        // and a restart that swaps their data is noticed.
                        f.Add(f.Helmet, TierType.Rare, level: ++level);
                        break;
                    // An empty collection skips the step, which also avoids a modulo by zero.
                    // Otherwise the draw wraps into range: 17 with five copies removes position 2.
                    case 1 when f.Manager.Equipments.Count > 0:
                        f.Manager.Remove(f.Manager.Equipments[at % f.Manager.Equipments.Count]);
                        break;
                    case 2:
                        // Sorted by number on both sides, because the list order may differ after
                        // loading.
                        var before = f.Manager.Equipments.Select(e => (e.Index, e.Level)).OrderBy(x => x.Index).ToArray();
                        f.Restart();
                        Assert.Equal(before, f.Manager.Equipments.Select(e => (e.Index, e.Level)).OrderBy(x => x.Index));
                        break;
                }

                var numbers = f.Numbers(f.Helmet, TierType.Rare);
                Assert.Equal(numbers.Length, numbers.Distinct().Count());
                Assert.Empty(numbers.Intersect(f.Manager.FreeNumbers(EquipmentFixture.Template(f.Helmet, TierType.Rare).id)));
            }
        }, iter: 60, threads: 1);
    }
}

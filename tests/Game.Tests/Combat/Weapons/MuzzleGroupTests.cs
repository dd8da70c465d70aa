/*
 * Runs a MuzzleGroup of four muzzles for 150 frames of 0.02 s, three seconds in all, and records
 * when each one is switched on or off. Two changes of the same muzzle must lie more than 0.2 s
 * apart.
 */
using Stalwen.Engine.Objects;
using Tarnwick.Combat.Weapons;

namespace Stalwen.Game.Tests.Combat.Weapons;

public class MuzzleGroupTests
{
    private readonly WeaponFixture _f = new();

    [Fact]
    public void Muzzles_flicker_no_faster_than_every_fifth_of_a_second()
    {
        var o = new GameObject("gun");
        // Kept inactive until the muzzles are assigned, so the component is not enabled without
        // them.
        o.SetActive(false);
        var muzzles = Enumerable.Range(0, 4).Select(i => o.CreateChild($"flash{i}")).ToArray();
        var group = o.AddComponent<MuzzleGroup>();
        group.muzzles = muzzles;
        o.SetActive(true);
        var changes = muzzles.Select(_ => new List<float>()).ToArray();
        var shown = muzzles.Select(m => m.ActiveSelf).ToArray();

        for (var frame = 0; frame < 150; frame++)
        {
            _f.Frames(1);
            group.Tick();
            for (var i = 0; i < muzzles.Length; i++)
            {
                if (muzzles[i].ActiveSelf != shown[i])
                {
                    shown[i] = muzzles[i].ActiveSelf;
                    changes[i].Add(_f.Now);
                }
            }
        }

        Assert.All(changes, c => Assert.NotEmpty(c));
        Assert.All(changes, c => Assert.All(c.Zip(c.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.2f)));
        // Guards against an empty check: a muzzle with a single change has no gap to compare.
        Assert.Contains(changes, c => c.Count >= 3);
    }
}

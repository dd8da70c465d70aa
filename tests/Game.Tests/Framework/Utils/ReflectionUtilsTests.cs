/*
 * Checks that a field lookup climbs from a derived type to its base and gives null when no type in
 * the chain has the field.
 */
using System.Reflection;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Utils;

public class ReflectionUtilsTests
{
    [Fact]
    public void A_private_field_of_a_base_type_is_found_up_the_chain()
    {
        // DeclaredOnly hides inherited members, so the field can be found only by asking the base
        // type itself.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        Assert.Equal(typeof(Base), ReflectionUtils.GetFieldRecursive(typeof(Derived), "_secret", flags)?.DeclaringType);
        Assert.Null(ReflectionUtils.GetFieldRecursive(typeof(Derived), "_missing", flags));
    }

    private class Base
    {
#pragma warning disable CS0169 // read through reflection only
        private int _secret;
#pragma warning restore CS0169
    }

    private sealed class Derived : Base;
}

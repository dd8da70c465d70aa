using System.Reflection;
using System.Reflection.Emit;

namespace Stalwen.Engine.Objects;

/// <summary>
/// The field copy of one type for <see cref="TemplateCopier"/>. A type copied often (a pool's
/// template filling the pool, a screen opened again) gets a method made for it that reads each field
/// of the source and writes it into the copy without reflection or boxing: a field whose type can
/// only hold shared values (numbers, texts, enums, plain structs) is copied as it is, every other
/// field goes through <see cref="TemplateCopier.CopyValue"/>, as each field did when read and written
/// by reflection, so the copy is the same. Making that method costs about as much as a few hundred
/// copies by reflection, so a type copied only now and then (most of a scene's screens, once each)
/// stays on reflection.
/// </summary>
internal sealed class CopyPlan
{
    /// <summary>Copies by reflection before a type's copy is compiled.</summary>
    public const int CompileAfter = 16;

    private static readonly MethodInfo CopyValue = typeof(TemplateCopier).GetMethod(nameof(TemplateCopier.CopyValue), BindingFlags.Static | BindingFlags.NonPublic)!;

    private readonly Type _type;
    private readonly FieldInfo[] _fields;
    private readonly bool _compilable;
    private int _uses;
    private Action<object, object, Dictionary<object, object>>? _compiled;

    public CopyPlan(Type type, FieldInfo[] fields)
    {
        _type = type;
        _fields = fields;
        _compilable = !fields.Any(f => f.FieldType.IsPointer || f.FieldType.IsFunctionPointer || f.FieldType.IsByRefLike);
    }

    /// <summary>Fills <paramref name="target"/>'s fields from <paramref name="source"/>'s, both of the plan's type.</summary>
    public void Copy(object source, object target, Dictionary<object, object> map)
    {
        if (_compiled != null)
        {
            _compiled(source, target, map);
            return;
        }

        if (_compilable && Interlocked.Increment(ref _uses) > CompileAfter)
        {
            _compiled = Compile(_type, _fields);
            _compiled(source, target, map);
            return;
        }

        foreach (var field in _fields)
        {
            field.SetValue(target, TemplateCopier.CopyValue(field.GetValue(source), map));
        }
    }

    /// <summary>The copy of <paramref name="fields"/> (all of them fields of <paramref name="type"/> or its bases) from one object of the type into another.</summary>
    internal static Action<object, object, Dictionary<object, object>> Compile(Type type, FieldInfo[] fields)
    {
        var method = new DynamicMethod("copy_" + type.Name, null, [typeof(object), typeof(object), typeof(Dictionary<object, object>)], typeof(CopyPlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var field in fields)
        {
            // A boxed struct (a data struct inside a copy) is read and written in its box.
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldfld, field);
            if (!IsAlwaysShared(field.FieldType))
            {
                if (field.FieldType.IsValueType)
                {
                    il.Emit(OpCodes.Box, field.FieldType);
                }

                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Call, CopyValue);
                il.Emit(field.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
            }

            il.Emit(OpCodes.Stfld, field);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Dictionary<object, object>>>();
    }

    /// <summary>
    /// True when every value a field or element of this type can hold is one the copier shares: a
    /// value type (or a nullable one) of a shared kind, or a sealed class of a shared kind. An open
    /// class or interface may hold a copied kind, so it is decided value by value.
    /// </summary>
    public static bool IsAlwaysShared(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            type = underlying;
        }

        return (type.IsValueType || type.IsSealed) && !type.IsArray && TemplateCopier.IsShared(type);
    }
}

using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dearloom.Engine.Copying;

/// <summary>Which fields of a type a copy has to look at.</summary>
internal static class CopyPlan
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Settings = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> References = new();
    private static readonly ConcurrentDictionary<Type, bool> Flat = new();

    /// <summary>The fields behind a component's settings.</summary>
    public static FieldInfo[] SettingsOf(Type component) =>
        Settings.GetOrAdd(component, static type => [.. FieldsOf(type).Where(field => field.DeclaringType != typeof(Entity) && IsSetting(field))]);

    /// <summary>The fields of a plain class or struct that a shallow copy would wrongly share.</summary>
    public static FieldInfo[] ReferencesOf(Type plain) =>
        References.GetOrAdd(plain, static type => [.. FieldsOf(type).Where(field => !IsFlat(field.FieldType))]);

    /// <summary>Whether values of the type are copied well enough by assignment.</summary>
    public static bool IsFlat(Type candidate) => Flat.GetOrAdd(candidate, static type =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
        || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(IShared)) || type.IsAssignableTo(typeof(MemberInfo))
        || type.IsValueType && FieldsOf(type).All(field => IsFlat(field.FieldType)));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    private static bool IsSetting(FieldInfo field)
    {
        var property = PropertyOver(field);
        var member = property ?? (MemberInfo)field;
        if (member.IsDefined(typeof(CopiedAttribute)))
            return true;
        if (member.IsDefined(typeof(NotCopiedAttribute)))
            return false;
        return property is null ? field.IsPublic : property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }

    // The compiler calls the field behind a property "<Name>k__BackingField".
    private static PropertyInfo? PropertyOver(FieldInfo field) =>
        field.IsDefined(typeof(CompilerGeneratedAttribute)) && field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            ? field.DeclaringType!.GetProperty(name, Declared)
            : null;
}

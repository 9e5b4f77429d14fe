using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Dearloom.Engine.Serialization;

/// <summary>Decides which members of a record are its data, and sees that all that is written can be read back.</summary>
internal static class DataMembers
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Select(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var members = type.Properties.Where(IsData).OrderBy(PlaceOfDeclaration).ToList();
        type.Properties.Clear();
        foreach (var member in members)
        {
            // A member that is declared as never null keeps its default when the text says null.
            if ((member.Set ?? HiddenSetter(member)) is { } set && (member.Set is null || !member.PropertyType.IsValueType))
                member.Set = member.IsGetNullable ? set : (owner, value) => SetUnlessNull(set, owner, value);
            type.Properties.Add(member);
        }
    }

    private static bool IsData(JsonPropertyInfo member) =>
        member.Get is not null && (member.Set ?? HiddenSetter(member) ?? (object?)member.AssociatedParameter) is not null;

    private static void SetUnlessNull(Action<object, object?> set, object owner, object? value)
    {
        if (value is not null)
            set(owner, value);
    }

    private static Action<object, object?>? HiddenSetter(JsonPropertyInfo member) => member.AttributeProvider switch
    {
        PropertyInfo { CanWrite: true } property => property.SetValue,
        _ => StorageOf(member) is { } field ? field.SetValue : null,
    };

    private static FieldInfo? StorageOf(JsonPropertyInfo member) => member.AttributeProvider switch
    {
        PropertyInfo property => property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", OwnFields),
        var other => other as FieldInfo,
    };

    // Fields are numbered in the order of the source, and an automatic property has a field of its own.
    private static (int Depth, int Token) PlaceOfDeclaration(JsonPropertyInfo member)
    {
        var depth = 0;
        for (var type = member.DeclaringType; type is not null; type = type.BaseType)
            depth++;
        return (depth, StorageOf(member)?.MetadataToken ?? int.MaxValue);
    }
}

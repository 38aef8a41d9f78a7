using System.Reflection;

namespace Engine.Storage;

/// <summary>The rules for what of a type is stored.</summary>
internal static class StoredFields
{
    private const BindingFlags OWN_FIELDS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The stored fields and their names, those of base classes first.</summary>
    public static IEnumerable<(string Name, FieldInfo Field)> Of(Type? type) => type is null
        ? []
        : Of(type.BaseType).Concat(type.GetFields(OWN_FIELDS).Where(IsStored).Select(field => (NameOf(field), field)));

    /// <summary>The type of the items of an array or a list; null for anything else.</summary>
    public static Type? ItemTypeOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>Whether a type is more than its fields, as a sprite or a template is, and can only be named.</summary>
    public static bool IsStoredByName(Type type) =>
        type.IsAbstract
        || (type.IsClass && type.Assembly == typeof(Json).Assembly)
        || type.IsSubclassOf(typeof(Entity));

    public static bool IsNumber(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(StoredAttribute)) || BacksStructProperty(field))
        && CanStore(field.FieldType);

    private static bool CanStore(Type type)
    {
        if (ItemTypeOf(type) is { } itemType)
            return CanStore(itemType);
        if (type.IsEnum || IsNumber(type) || type == typeof(bool) || type == typeof(string))
            return true;

        bool isOfRuntime = type.Namespace?.Split('.') is ["System", ..] and not ["System", "Numerics"];
        return !isOfRuntime && !type.IsArray && !type.IsSubclassOf(typeof(Delegate));
    }

    // Colours, rectangles and the like are record structs, whose data is all in automatic properties.
    private static bool BacksStructProperty(FieldInfo field) =>
        field.DeclaringType!.IsValueType && field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);

    private static string NameOf(FieldInfo field) =>
        BacksStructProperty(field) ? field.Name.Split('<', '>')[1] : field.Name;
}

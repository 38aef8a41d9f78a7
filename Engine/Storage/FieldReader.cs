/*
 * Builds objects from parsed JSON, led by the type that the caller asks for. ReadWhole hands a
 * value to TryRead, which picks a reader by JSON kind and target type; ReadItems and ReadFields
 * come back through Read for each item or member, so the recursion follows the text's nesting. A
 * null from TryRead means that value and type don't match, and ReadWhole turns it into a
 * JsonException that names the place.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>The loading half of <see cref="Json"/>. Fields decide what is made; the text never names a type.</summary>
internal static class FieldReader
{
    private const BindingFlags ANY_ACCESS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <param name="place">Where the value is in the text, as in <c>$.Ads.Platforms[2]</c>.</param>
    public static object ReadWhole(JsonElement json, Type type, string place)
    {
        try
        {
            return TryRead(json, type, place) ?? throw new FormatException($"This is not a valid {type.Name}.");
        }
        catch (Exception fault) when (IsTheTextsFault(fault))
        {
            throw new JsonException($"{place}: {fault.Message}");
        }
    }

    /// <summary>
    /// JsonException is not among these, so one thrown deeper down passes through the outer
    /// ReadWhole calls unwrapped and keeps the innermost place.
    /// </summary>
    private static bool IsTheTextsFault(Exception fault) => fault
        is FormatException or OverflowException or ArgumentException
        or InvalidOperationException or InvalidCastException;

    /// <summary>
    /// A null for a value type goes on to ReadWhole, where no case takes it, and so is an error.
    /// </summary>
    private static object? Read(JsonElement json, Type type, string place) => json.ValueKind switch
    {
        JsonValueKind.Null when !type.IsValueType => null,
        _ => ReadWhole(json, type, place),
    };

    /// <summary>
    /// The order matters: text for a string field is taken as it is before the later case would
    /// look it up as an asset name. An asset that isn't found gives null, and so fails the load.
    /// </summary>
    private static object? TryRead(JsonElement json, Type type, string place) => json.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
        JsonValueKind.String when type == typeof(string) => json.GetString(),
        JsonValueKind.String or JsonValueKind.Number when type.IsEnum => Enum.Parse(type, json.ToString()),
        JsonValueKind.Number when StoredFields.IsNumber(type) => ReadNumber(json, type),
        JsonValueKind.String when type.IsPrimitive && json.GetString() is "NaN" or "Infinity" or "-Infinity" =>
            ReadNumber(json, type),
        JsonValueKind.String when !type.IsValueType => Assets.Find(json.GetString()!, type),
        JsonValueKind.Array when StoredFields.ItemTypeOf(type) is { } itemType =>
            ReadItems(json, type, itemType, place),
        JsonValueKind.Object when IsMadeOfFields(type) => ReadFields(json, type, place),
        _ => null,
    };

    private static bool IsMadeOfFields(Type type) =>
        Type.GetTypeCode(type) == TypeCode.Object
        && StoredFields.ItemTypeOf(type) is null
        && !StoredFields.IsStoredByName(type);

    /// <summary>
    /// A number that doesn't fit throws: 300 for a byte overflows, and 1.5 for an int is a format
    /// error.
    /// </summary>
    private static object ReadNumber(JsonElement json, Type type) =>
        Convert.ChangeType(json.ToString(), type, CultureInfo.InvariantCulture);

    private static object? ReadItems(JsonElement json, Type type, Type itemType, string place)
    {
        IList items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
            items[index] = Read(item, itemType, $"{place}[{index}]");
        // Any other collection type needs a constructor that accepts the filled array.
        return type.IsArray ? items : Activator.CreateInstance(type, [items]);
    }

    private static object ReadFields(JsonElement json, Type type, string place)
    {
        // Running the constructor lets fields that the text leaves out keep their initial values;
        // without one they start zeroed. A struct stays boxed here, so that SetValue changes this
        // very copy.
        object owner = type.GetConstructor(ANY_ACCESS, [])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        // Going by the type's fields means that unknown names in the text are ignored.
        foreach (var (name, field) in StoredFields.Of(type))
        {
            // A null counts as left out, so that no edit of a file can take away a list that the code counts on.
            if (json.TryGetProperty(name, out var member)
                && Read(member, field.FieldType, $"{place}.{name}") is { } value)
            {
                field.SetValue(owner, value);
            }
        }

        (owner as IStorageHooks)?.OnAfterLoad();
        return owner;
    }
}

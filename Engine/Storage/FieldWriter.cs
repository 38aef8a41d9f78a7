/*
 * Turns an object graph into JSON by recursion. WriteWhole picks a form from the runtime type;
 * items and field values go through Write, which settles null and named assets, then hands the
 * rest back to WriteWhole. Calling WriteWhole directly skips the name check, so a named asset can
 * be saved in full.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>The saving half of <see cref="Json"/>.</summary>
internal static class FieldWriter
{
    /// <summary>Writes out what a value holds, even when it has a name that could stand for it.</summary>
    public static void WriteWhole(Utf8JsonWriter json, object value)
    {
        // Non-finite values must be caught before the number branch, as JSON has no number for
        // them: NaN becomes a string, while 0.5f becomes the text 0.5, parsed and written as a
        // bare number.
        if (value is bool truth)
            json.WriteBooleanValue(truth);
        else if (value is string or Enum || IsNotFinite(value))
            json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
        else if (StoredFields.IsNumber(value.GetType()))
            JsonElement.Parse(Convert.ToString(value, CultureInfo.InvariantCulture)!).WriteTo(json);
        else if (StoredFields.ItemTypeOf(value.GetType()) is not null)
            WriteItems(json, (IList)value);
        else
            WriteFields(json, value);
    }

    private static bool IsNotFinite(object value) =>
        value is float or double && !double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture));

    private static void Write(Utf8JsonWriter json, object? value)
    {
        if (value is null)
            json.WriteNullValue();
        else if (Assets.NameOf(value) is { } name)
            json.WriteStringValue(name);
        else
            WriteWhole(json, value);
    }

    private static void WriteItems(Utf8JsonWriter json, IList items)
    {
        json.WriteStartArray();
        foreach (object? item in items)
            Write(json, item);
        json.WriteEndArray();
    }

    private static void WriteFields(Utf8JsonWriter json, object owner)
    {
        if (StoredFields.IsStoredByName(owner.GetType()))
            throw new NotSupportedException($"A {owner.GetType().Name} is stored by name, and this one has none.");

        (owner as IStorageHooks)?.OnBeforeSave();
        // Fields are read only after the hook has run, so its changes are what gets stored.
        json.WriteStartObject();
        foreach (var (name, field) in StoredFields.Of(owner.GetType()))
        {
            json.WritePropertyName(name);
            Write(json, field.GetValue(owner));
        }

        json.WriteEndObject();
    }
}

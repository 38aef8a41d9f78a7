using System.Diagnostics.CodeAnalysis;
using Engine.Storage;
using Tessaloom.Core;

namespace Tessaloom.PrefsFields;

/// <summary>
/// One named value that survives restarts. It loads itself when it is made, and is written only by <see cref="Save"/>.
/// Its entry in the preferences has the binarised name as its key and the binarised value as its text.
/// </summary>
public class PrefsField<T> : ICloudSavableData
{
    [SuppressMessage("Style", "IDE1006", Justification = "Games built on the framework know it by this name.")]
    protected const string c_NullField = "#NULL#";

    private readonly string m_FieldName;
    private readonly MergeMethod m_MergeMethod;
    private T m_FieldValue;
    private bool m_IsDirty;

    /// <summary>An entry that cannot be read is reported and left as it is, and the field holds its default.</summary>
    public PrefsField(string fieldName, T defaultValue, MergeMethod mergeMethod = MergeMethod.Replace)
    {
        (m_FieldName, m_FieldValue, m_MergeMethod) = (fieldName, defaultValue, mergeMethod);
        try
        {
            Load();
        }
        catch (Exception exception)
        {
            Debug.LogError($"Loading of {fieldName} failed. Resetting to default values");
            Debug.LogError(exception.Message);
        }
    }

    /// <summary>What a value from the cloud does to the field. With any but Replace, the field keeps its own.</summary>
    public enum MergeMethod
    {
        Replace,
        Lowest,
        Highest,
        Add,
    }

    /// <summary>Moves an entry, if there is one, to a new field name.</summary>
    public static void MigrateValue(string fieldName, string newFieldName)
    {
        if (fieldName == newFieldName || ReadEntry(fieldName) is not { } entry)
            return;

        Preferences.Set(newFieldName.Binarise(), entry);
        Preferences.Delete(fieldName.Binarise());
    }

    public T GetValue() => m_FieldValue;

    public void SetValue(T value) => (m_FieldValue, m_IsDirty) = (value, true);

    /// <param name="saveNow">Whether to flush the preferences to disk, whether or not this field has changed.</param>
    public void Save(bool saveNow)
    {
        if (m_IsDirty)
        {
            Preferences.Set(GetNameForCloud(), GetValueForCloud());
            m_IsDirty = false;
        }

        if (saveNow)
            Preferences.Flush();
    }

    /// <summary>Takes the stored value or, when there is none, stores the one that the field holds.</summary>
    public T Load()
    {
        if (ReadEntry(m_FieldName) is { } entry)
            return m_FieldValue = Cast(entry.Debinarise());

        m_IsDirty = true;
        Save(saveNow: true);
        return m_FieldValue;
    }

    public string GetNameForCloud() => m_FieldName.Binarise();

    public string GetValueForCloud() => m_FieldValue!.Binarise();

    public void MergeWithCloudValue(object? cloudSave)
    {
        MergeWithCloudValue(Cast(cloudSave));
        Save(saveNow: true);
    }

    public virtual void MergeWithCloudValue(T cloudSave)
    {
        if (m_MergeMethod == MergeMethod.Replace)
            SetValue(cloudSave);
    }

    private protected static string? ReadEntry(string fieldName) =>
        Preferences.Get(fieldName.Binarise(), c_NullField) is not c_NullField and var entry ? entry : null;

    // Unboxing is the rule wanted here: an int and an enumeration over one pass for each other, and nothing else does.
    private static T Cast(object? value) => value is null && typeof(T).IsValueType
        ? throw new InvalidCastException($"A {typeof(T).Name} cannot be null.")
        : (T)value!;
}

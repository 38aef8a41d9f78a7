using Engine.Storage;
using Tessaloom.Core;

namespace Tessaloom.PrefsFields;

/// <summary>A double-precision number kept in the preferences.</summary>
public class DoublePrefsField(
    string fieldName,
    double defaultValue,
    PrefsField<double>.MergeMethod mergeMethod = PrefsField<double>.MergeMethod.Replace)
    : PrefsField<double>(fieldName, defaultValue, mergeMethod)
{
    /// <summary>Turns the entry of a field that used to be an int, if there is one, into that of a double.</summary>
    /// <exception cref="InvalidCastException">The entry does not hold an int.</exception>
    public static void MigrateFromInt(string fieldName)
    {
        if (ReadEntry(fieldName) is { } entry)
            Preferences.Set(fieldName.Binarise(), ((double)(int)entry.Debinarise()).Binarise());
    }

    public void AlterValue(double val) => SetValue(GetValue() + val);
}

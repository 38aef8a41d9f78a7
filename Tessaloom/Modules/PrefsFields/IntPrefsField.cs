/*
 * Adds a signed step to an integer field in memory, leaving the write to Save.
 */
namespace Tessaloom.PrefsFields;

/// <summary>A whole number kept in the preferences.</summary>
public class IntPrefsField(
    string fieldName,
    int defaultValue,
    PrefsField<int>.MergeMethod mergeMethod = PrefsField<int>.MergeMethod.Replace)
    : PrefsField<int>(fieldName, defaultValue, mergeMethod)
{
    /// <summary>
    /// Overflow wraps even in a checked build: int.MaxValue plus 1 gives int.MinValue.
    /// </summary>
    public void AlterValue(int diff) => SetValue(unchecked(GetValue() + diff));
}

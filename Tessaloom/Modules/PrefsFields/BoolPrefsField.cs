/*
 * Flips a stored switch in memory through the base field, so the new value reaches the preferences
 * only when Save is called.
 */
namespace Tessaloom.PrefsFields;

/// <summary>A switch kept in the preferences.</summary>
public class BoolPrefsField(
    string fieldName,
    bool defaultValue,
    PrefsField<bool>.MergeMethod mergeMethod = PrefsField<bool>.MergeMethod.Replace)
    : PrefsField<bool>(fieldName, defaultValue, mergeMethod)
{
    public void ToggleValue() => SetValue(!GetValue());

    private static bool IntToBool(int v) => v > 0;

    private static int BoolToInt(bool v) => v ? 1 : 0;
}

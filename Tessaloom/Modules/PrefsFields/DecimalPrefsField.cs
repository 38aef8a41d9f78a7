/*
 * Adds a signed amount to a decimal field in memory, leaving the write to Save.
 */
namespace Tessaloom.PrefsFields;

/// <summary>A decimal number kept in the preferences.</summary>
public class DecimalPrefsField(
    string fieldName,
    decimal defaultValue,
    PrefsField<decimal>.MergeMethod mergeMethod = PrefsField<decimal>.MergeMethod.Replace)
    : PrefsField<decimal>(fieldName, defaultValue, mergeMethod)
{
    /// <summary>
    /// A sum out of range throws OverflowException before the field changes.
    /// </summary>
    public void AlterValue(decimal val) => SetValue(GetValue() + val);
}

namespace Tessaloom.PrefsFields;

/// <summary>A single-precision number kept in the preferences.</summary>
public class FloatPrefsField(string fieldName, float defaultValue) : PrefsField<float>(fieldName, defaultValue)
{
    public void AlterValue(float diff) => SetValue(GetValue() + diff);
}

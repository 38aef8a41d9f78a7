namespace Tessaloom.PrefsFields;

public class FloatPrefsField(string fieldName, float defaultValue) : PrefsField<float>(fieldName, defaultValue)
{
    public void AlterValue(float diff) => SetValue(GetValue() + diff);
}

namespace Tessaloom.PrefsFields;

/// <summary>A field of an enumeration over int.</summary>
public class EnumPrefsField<T> : PrefsField<T> where T : struct
{
    public EnumPrefsField(string fieldName, T defaultValue) : base(fieldName, defaultValue)
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException("[EnumPrefsField] T must be an enumerated type");
    }
}

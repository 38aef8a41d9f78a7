namespace Tessaloom.PrefsFields;

/// <summary>A text kept in the preferences.</summary>
public class StringPrefsField(
    string fieldName,
    string defaultValue,
    PrefsField<string>.MergeMethod mergeMethod = PrefsField<string>.MergeMethod.Replace)
    : PrefsField<string>(fieldName, defaultValue, mergeMethod);

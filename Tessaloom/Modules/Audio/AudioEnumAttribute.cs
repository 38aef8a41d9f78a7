namespace Tessaloom.Audio;

/// <summary>Marks the enumeration whose members name a module's sounds; see <see cref="AudioEnums"/>.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class AudioEnumAttribute : Attribute;

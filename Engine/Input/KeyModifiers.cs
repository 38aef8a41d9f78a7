namespace Engine.Input;

/// <summary>The keys that change what another key means, either of a pair.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}

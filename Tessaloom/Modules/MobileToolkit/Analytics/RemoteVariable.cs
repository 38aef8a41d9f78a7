namespace Tessaloom.MobileToolkit.Analytics;

public enum RemoteVariableType
{
    String,
    Int,
    Float,
    Double,
    Bool,
}

/// <summary>One value of the remote configuration. It is kept as text, and converted when it is read.</summary>
public class RemoteVariable
{
    public string Key = "";
    public string DefaultValue = "";

    /// <summary>The only type as which it may be read.</summary>
    public RemoteVariableType VariableType;

    public string CurrentValue { get; private set; } = "";

    public void UpdateCurrentValue(string val) => CurrentValue = val;
}

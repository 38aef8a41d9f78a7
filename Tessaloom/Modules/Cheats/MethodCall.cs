using System.Reflection;

namespace Tessaloom.Cheats;

/// <summary>A static method that was found to be a cheat.</summary>
public sealed class MethodCall(MethodInfo method)
{
    public MethodInfo Method => method;

    /// <summary>A default argument for each parameter.</summary>
    public object?[] ParameterValues { get; } = Array.ConvertAll(method.GetParameters(), DefaultOf);

    /// <summary>The first cheat attribute on the method. It is read once, since making one may load assets.</summary>
    public CheatAttributeBase Attribute => field ??= method.GetCustomAttributes<CheatAttributeBase>().First();

    private static object? DefaultOf(ParameterInfo parameter) =>
        parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null;
}

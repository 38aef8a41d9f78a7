using System.Reflection.Emit;

namespace Tests.Framework.MobileToolkit;

/// <summary>
/// The toolkit uses every concrete adapter that is loaded, so one in this assembly would join every scenario. Doubles
/// are abstract, and a scenario that wants one loads a concrete subclass of it.
/// </summary>
internal static class Doubles
{
    public static void Load<T>() => AssemblyBuilder
        .DefineDynamicAssembly(new("Doubles"), AssemblyBuilderAccess.Run).DefineDynamicModule("Doubles")
        .DefineType($"Loaded{typeof(T).Name}", default, typeof(T)).CreateType();
}

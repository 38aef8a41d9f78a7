/*
 * Searches loaded assemblies by reflection for static methods that carry a cheat attribute, and
 * wraps each in a MethodCall. GetMethods takes the game's assembly first, then those whose names
 * begin with the framework's prefix. An assembly that cannot be searched adds nothing, and the
 * search goes on with the next.
 */
using System.Reflection;

namespace Tessaloom.Cheats;

/// <summary>Finds the cheats of the game and of the framework.</summary>
public static class Methods
{
    private const string GAME_ASSEMBLY = "Game";
    private const string FRAMEWORK_PREFIX = "Tessaloom";
    /// <summary>
    /// Private methods count as well. Inherited statics are left out without FlattenHierarchy, so a
    /// cheat is found only on the type that declares it.
    /// </summary>
    private const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] s_NamespacesToExclude =
        ["Wendlemark.GameTemplate", "Tessaloom.Templates.Core.Snippets", "Tessaloom.Templates.Level.Snippets"];

    /// <summary>
    /// Filled by the first GetMethods and then kept, so a framework assembly that loads later is
    /// not searched.
    /// </summary>
    private static string[]? s_Assemblies;

    private static Assembly[] Loaded => AppDomain.CurrentDomain.GetAssemblies();

    public static List<MethodCall> GetMethods(bool onlyWithoutParameters)
    {
        s_Assemblies ??= [GAME_ASSEMBLY, .. Loaded.Select(NameOf).Where(IsOfFramework)];

        var calls = new List<MethodCall>();
        foreach (string assemblyName in s_Assemblies)
            AddMethods(calls, GetMethodsWithAssembly(assemblyName, s_NamespacesToExclude));
        if (onlyWithoutParameters)
            calls.RemoveAll(call => call.ParameterValues.Length > 0);
        return calls;
    }

    /// <summary>The cheats of a loaded assembly; none if it cannot be searched.</summary>
    public static MethodInfo[] GetMethodsWithAssembly(string assemblyName, string[] namespacesToExclude)
    {
        // Needs exactly one match: no assembly of that name, or two of them, gives an empty
        // result.
        if (Array.FindAll(Loaded, assembly => NameOf(assembly) == assemblyName) is not [var searched])
            return [];

        try
        {
            // The collection expression runs the lazy query inside the try, so that its faults are
            // caught here. IsDefined also accepts derived attributes and does not construct them,
            // so no dropdown loads its assets during the search.
            return
            [
                .. searched.GetTypes()
                    .Where(type => !namespacesToExclude.Any(prefix => IsUnder(type, prefix)))
                    .SelectMany(type => type.GetMethods(STATICS))
                    .Where(method => method.IsDefined(typeof(CheatAttributeBase))),
            ];
        }
        catch (Exception fault) when (fault is ReflectionTypeLoadException or TypeLoadException or IOException)
        {
            Debug.LogWarning($"[Cheats] {assemblyName} could not be searched: {fault.Message}");
            return [];
        }
    }

    public static void AddMethods(List<MethodCall> list, IEnumerable<MethodInfo> methods) =>
        list.AddRange(methods.Select(method => new MethodCall(method)));

    private static string NameOf(Assembly assembly) => assembly.GetName().Name ?? "";

    private static bool IsOfFramework(string name) => name.StartsWith(FRAMEWORK_PREFIX, StringComparison.Ordinal);

    /// <summary>
    /// Compares plain text from the start of the full name, so nested namespaces and nested types
    /// are excluded too.
    /// </summary>
    private static bool IsUnder(Type type, string prefix) =>
        type.FullName?.StartsWith(prefix, StringComparison.Ordinal) == true;
}

using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessaloom.Core;

/// <summary>Finds a type's implementations in all that is loaded, so that adapters need no central list.</summary>
public static class TypeExtensions
{
    // What an assembly holds and names never changes, and listing it is slow: each is listed once, for every search.
    private static readonly ConcurrentDictionary<Assembly, Type[]> s_Types = new();
    private static readonly ConcurrentDictionary<Assembly, string?[]> s_References = new();

    /// <summary>The type itself and all that derive from it or implement it, abstract ones too.</summary>
    public static List<Type> GetAllInheritedTypes(this Type type) =>
        [.. AssembliesThatKnow(type).SelectMany(LoadableTypes).Where(type.IsAssignableFrom)];

    /// <summary>Runs a type's static initialiser, unless it has run.</summary>
    public static void CallStaticConstructor(this Type type)
    {
        if (!type.ContainsGenericParameters)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    public static void CallStaticConstructorOfInheritedTypes(this Type type) =>
        type.GetAllInheritedTypes().ForEach(CallStaticConstructor);

    // Listing an assembly's types loads every one of them, which is too slow at start-up to do for nothing.
    private static IEnumerable<Assembly> AssembliesThatKnow(Type type)
    {
        var loaded = AppDomain.CurrentDomain.GetAssemblies();
        if (type.Assembly == typeof(object).Assembly)
            return loaded;

        HashSet<string?> knowing = [type.Assembly.GetName().Name];
        for (int known = 0; known < knowing.Count;)
        {
            known = knowing.Count;
            foreach (var assembly in loaded)
            {
                if (ReferencesOf(assembly).Any(knowing.Contains))
                    knowing.Add(assembly.GetName().Name);
            }
        }

        return loaded.Where(assembly => knowing.Contains(assembly.GetName().Name));
    }

    private static string?[] ReferencesOf(Assembly assembly) => s_References.GetOrAdd(
        assembly, static assembly => [.. assembly.GetReferencedAssemblies().Select(reference => reference.Name)]);

    private static Type[] LoadableTypes(Assembly assembly) => s_Types.GetOrAdd(assembly, static assembly =>
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return [.. partial.Types.OfType<Type>()];
        }
    });
}

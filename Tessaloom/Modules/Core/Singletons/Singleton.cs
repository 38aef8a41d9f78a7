namespace Tessaloom.Core.Singletons;

/// <summary>The base of a plain object, in no scene, that is made on first use and lasts for the whole run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => field ??= new T();
}

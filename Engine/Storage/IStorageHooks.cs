namespace Engine.Storage;

/// <summary>For an object whose stored fields are not the form that it works in.</summary>
public interface IStorageHooks
{
    /// <summary>Called before the stored fields are read, to bring them up to date.</summary>
    void OnBeforeSave();

    /// <summary>Called once the stored fields, and all that they hold, have been filled.</summary>
    /// <exception cref="ArgumentException">The fields make no sense together: the file is malformed.</exception>
    void OnAfterLoad();
}

namespace Engine.Storage;

/// <summary>The steps of a safe write. Any of them may fail, and the process may die between two.</summary>
public interface IDisk
{
    bool Exists(string path);

    /// <summary>Whether a folder stands where a file is wanted, which no write can replace.</summary>
    bool IsFolder(string path) => false;

    /// <summary>Removes a folder that holds nothing, and tells whether nothing now stands in its place.</summary>
    bool RemoveEmptyFolder(string path) => false;

    byte[] Read(string path);

    /// <summary>
    /// Makes a file anew, in place of any file or link of that name, and returns only once its bytes would survive a
    /// power cut.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> contents);

    /// <summary>
    /// Gives a copy, in place of any file or link of its name, the contents of a file that is never written in place:
    /// the same file under a second name will do.
    /// </summary>
    void KeepCopy(string path, string copy);

    /// <summary>
    /// Renames a file in one step, over any that has the new name, and returns only once the change would survive a
    /// power cut.
    /// </summary>
    void Rename(string from, string to);
}

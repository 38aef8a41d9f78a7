using Engine.Storage;

namespace Tessaloom.DataAssetSuite;

/// <summary>A data asset that lists others, which it finds by their file names.</summary>
public abstract class DataAssetList<T> : DataAsset where T : DataAssetExtended
{
    [Stored] protected List<T?> m_ObjectList = [];

    /// <summary>The list itself, not a copy. It may have empty slots.</summary>
    public List<T?> ObjectList => m_ObjectList;

    public T? GetObjectByName(string name) => m_ObjectList.Find(item => item is not null && item.FileName == name);

    public abstract List<T> GetOrderedObjectList();
}

/// <summary>A named value that a cloud save can carry from one device to another.</summary>
public interface ICloudSavableData
{
    string GetNameForCloud();

    string GetValueForCloud();

    void MergeWithCloudValue(object? cloudSave);
}

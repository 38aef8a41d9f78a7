using Tessaloom.Templates.Core;

namespace Tessaloom.Templates.Demo;

/// <summary>Keeps the template's plain record, which the demos share. To leave a demo stores it.</summary>
public sealed class DemoDataManager : BaseDataManager
{
    protected override void LoadData()
    {
        Save.SaveType = typeof(BaseData);
        Save.Load<BaseData>();
    }

    protected override void OnDestroyed() => Save.Store(Data);
}

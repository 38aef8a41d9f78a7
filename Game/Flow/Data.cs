using Tessaloom.Templates.Runner;

namespace brinkwell.VNT;

/// <summary>The player's record. These fields are stored, in this order, after the template's.</summary>
public sealed class Data : BaseData_Runner
{
    /// <summary>Whether the booster has been bought with coins; from then on it costs a video.</summary>
    public bool FirstSizeUpSeen;
    public int HandMaterialIndex;
    public bool TutoDone;
    public bool HasSeenCinematic;
    public int BestScore;

    static Data() => Save.SaveType = typeof(Data);

    public static new Data Instance => (Data)_Instance;
}

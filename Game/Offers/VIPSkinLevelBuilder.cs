using Tessaloom.LevelBuilder;

namespace brinkwell.VNT;

/// <summary>Slips the VIP pick-up in after the first brick, on the levels that the remote keys name.</summary>
public sealed class VIPSkinLevelBuilder : Component
{
    public LevelBrickPlacer m_Placer = null!;
    public Template m_VIPLevelBrick = null!;

    // Not at creation: a generated level has no bricks by then.
    protected override void OnFirstFrame()
    {
        int level = Data.Instance.Level + 1;
        if (level == RemoteConfigManager.Instance.GetVIPSkin_1())
            InsertBrick().ActivateVIP_1();
        else if (level == RemoteConfigManager.Instance.GetVIPSkin_2())
            InsertBrick().ActivateVIP_2();
    }

    private VIPSkinHelper InsertBrick()
    {
        var brick = m_VIPLevelBrick.Spawn(m_Placer.Transform);
        m_Placer.InsertLevelBrickAtIndex(brick.Get<LevelBrick>(), 1);
        m_Placer.PlaceBricks();
        return brick.Get<VIPSkinHelper>();
    }
}

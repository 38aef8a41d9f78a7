namespace brinkwell.VNT.Content;

/// <summary>What follows the finish line, and the scores that it asks for.</summary>
public static class EndCourse
{
    public const float SIDE_VIEW_DISTANCE = 14;

    /// <summary>
    /// The director of the end course, with the place from which the camera watches the bosses: far enough behind the
    /// sword that its hands, at the left of the picture, stand wholly in it while the shortest sword meets the first.
    /// </summary>
    public static MultiplicatorManager Director() =>
        new()
        {
            m_LocalPosition = new(SIDE_VIEW_DISTANCE, 2.4f, 2.5f),
            m_LocalEulerAngles = new(-5, Bosses.VIEW_YAW, 0),
        };

    public static SceneObject Build()
    {
        var course = new SceneObject("End course");
        return course.With(new EndLevelCreator
        {
            m_Parent = course.Transform,
            m_MultiplicatorRotationSpeed = [30, 42, 54],
            m_MultiplicatorTemplate = MultiplierRing.Template,
            m_DefaultGroundTemplate = Road.OpenPiece,
            m_EndBossPart = Road.BossArena,
            m_Chest = Bosses.Chest,
            m_Bosses = [.. Bosses.All],
            m_Materials = [.. Bosses.Materials],
            m_Size = [100, 250, 450, 700, 1000, 1400, 1900, 2500, 3200, 4000, 5000, 6000],
            m_CurrencyToEarn = [16, 18, 20, 22, 24, 26, 30, 34, 38, 42, 50, 80],
            m_SizeBonus = [50, 120, 220, 350, 500, 700, 950, 1250, 1600, 2000, 2500, 3000],
            m_CurrencyToEarnBonus = [24, 26, 28, 30, 34, 38, 42, 46, 50, 56, 64, 100],
        });
    }
}

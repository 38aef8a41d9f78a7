namespace Tessaloom.LevelBuilder;

/// <summary>Walks a builder through a range of seeds, so that a designer can look at each level.</summary>
public class LevelBuilderTesting : BaseTesting
{
    private const int NO_TEST = -1;

    public LevelBuilder m_LevelBuilder = null!;
    public int m_StartSeed = 1;
    public int m_TestCount = 10;
    public float m_DelayBetweenTest = 1;

    /// <summary>A seed for a panel to offer; the stepper itself does not use it.</summary>
    public int m_TestSeed = 1;

    private int m_CurrentTestIndex = NO_TEST;
    private Routine? m_CurrentTestRoutine;
    private bool m_IsTesting;

    /// <summary>Raised when a level has been built.</summary>
    public event Action? TestTriggered;

    public int TestCount => m_TestCount;

    public float DelayBetweenTest => m_DelayBetweenTest;

    public int CurrentTestIndex => m_CurrentTestIndex;

    public int CurrentSeed => m_StartSeed + m_CurrentTestIndex;

    public bool TestStarted => m_CurrentTestIndex >= 0;

    public bool IsTesting => m_IsTesting;

    /// <summary>Whether there is a test before this one.</summary>
    public bool CanPreviewTest => m_CurrentTestIndex > 0;

    public bool CanNextTest => m_CurrentTestIndex < m_TestCount - 1;

    public int TestSeed => m_TestSeed;

    /// <summary>Goes on from the current seed to the last, one after another.</summary>
    public override void StartTest()
    {
        StopTest();
        m_IsTesting = true;
        m_CurrentTestRoutine = StartRoutine(CO_Test());
    }

    public override void StopTest()
    {
        m_IsTesting = false;
        m_CurrentTestRoutine?.Stop();
    }

    public override void NextTest()
    {
        StopTest();
        m_CurrentTestIndex++;
        TriggerTest();
    }

    public override void PreviousTest()
    {
        StopTest();
        m_CurrentTestIndex = GetClampedTestIndex(GetClampedTestIndex(m_CurrentTestIndex) - 1);
        TriggerTest();
    }

    public override void ResetTest()
    {
        StopTest();
        m_CurrentTestIndex = NO_TEST;
        m_LevelBuilder.DestroyLevel();
    }

    /// <summary>Moves to a seed, widening the range to reach it. Nothing is built.</summary>
    public virtual void SetSeed(int seed)
    {
        StopTest();
        if (seed < m_StartSeed)
            (m_TestCount, m_StartSeed) = (m_TestCount + m_StartSeed - seed, seed);
        else if (seed > m_StartSeed + m_TestCount)
            m_TestCount = seed - m_StartSeed + 1;
        m_CurrentTestIndex = seed - m_StartSeed;
    }

    /// <summary>Builds the level of a seed, by default the current one, in place of the last.</summary>
    public virtual void TriggerTest(int? seed = null)
    {
        m_LevelBuilder.DestroyLevel();
        m_LevelBuilder.CreateLevel(unchecked((uint)(seed ?? CurrentSeed)), null);
        TestTriggered?.Invoke();
    }

    private int GetClampedTestIndex(int index) => int.Clamp(index, 0, m_TestCount);

    private IEnumerator<Wait> CO_Test()
    {
        while (m_IsTesting)
        {
            m_CurrentTestIndex++;
            TriggerTest();
            m_IsTesting &= CanNextTest;
            if (m_IsTesting)
                yield return Wait.Seconds(m_DelayBetweenTest);
        }
    }
}

/*
 * Checks which log calls leave an entry in the current kind of build, comparing the whole log so
 * that an unwanted entry fails too.
 */
namespace Tests.Framework.Core;

public class DebugTests
{
    [Scenario]
    public void WarningsAreInEveryBuildInformationOnlyInDevelopmentAndAssertionsInNone()
    {
        var source = new SceneObject("Source");

        Debug.LogWarningCat("key ", null, 5);
        Debug.LogWarningFormat(source, "{0}-{1}", 1, 2);
        Debug.Assert(false, "never");
        Debug.LogAssertion("never");
        Debug.Log("information");

        // The null part joins as nothing.
        LogEntry[] warnings = [new(LogLevel.Warning, "key 5"), new(LogLevel.Warning, "1-2", source)];
        Assert.Equal(
            Debug.isDebugBuild ? [.. warnings, new(LogLevel.Info, "information")] : warnings, LogWatch.Entries);
    }
}

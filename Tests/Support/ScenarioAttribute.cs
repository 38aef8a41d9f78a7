using System.Runtime.CompilerServices;
using Xunit.Sdk;
using Xunit.v3;

namespace Tests.Support;

/// <summary>
/// Marks a test that touches static state. It runs in a process of its own, once for each row of data if it has any, so
/// that nothing in the product has to be resettable for the sake of tests.
/// </summary>
[XunitTestCaseDiscoverer(typeof(ScenarioDiscoverer))]
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScenarioAttribute([CallerFilePath] string? file = null, [CallerLineNumber] int line = -1)
    : FactAttribute(file, line);

/// <summary>Makes a <see cref="ScenarioCase"/> of each row of a scenario.</summary>
public sealed class ScenarioDiscoverer : IXunitTestCaseDiscoverer
{
    public async ValueTask<IReadOnlyCollection<IXunitTestCase>> Discover(
        ITestFrameworkDiscoveryOptions options, IXunitTestMethod method, IFactAttribute scenario)
    {
        await using var tracker = new DisposalTracker();
        List<object?[]?> rows = method.DataAttributes.Count == 0 ? [null] : [];
        foreach (var data in method.DataAttributes)
            rows.AddRange((await data.GetData(method.Method, tracker)).Select(row => row.GetData()));

        return [.. rows.Select(row =>
        {
            var details = TestIntrospectionHelper.GetTestCaseDetails(options, method, scenario, row, null, null, null);
            return new ScenarioCase(
                details.ResolvedTestMethod, details.TestCaseDisplayName, details.UniqueID, details.Explicit, row,
                details.SkipReason);
        })];
    }
}

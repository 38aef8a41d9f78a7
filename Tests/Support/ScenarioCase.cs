/*
 * Hands the body of a test to a child process, while xunit in this one still does the scheduling,
 * skipping and reporting. Run creates the case's tests and gives them to a CaseRunner, which
 * passes each to a TestRunner, whose InvokeTest calls Sandbox.RunScenario. The runners keep no
 * state of their own: what they need travels in xunit's contexts.
 */
using Xunit.Sdk;
using Xunit.v3;

namespace Tests.Support;

/// <summary>
/// A test case that xunit runs as usual, but for the call of its method: that goes to a <see cref="Sandbox"/>.
/// </summary>
public sealed class ScenarioCase : XunitTestCase, ISelfExecutingXunitTestCase
{
    [Obsolete("For xunit's deserialiser only.")]
    public ScenarioCase()
    {
    }

    public ScenarioCase(
        IXunitTestMethod method, string name, string id, bool isExplicit, object?[]? arguments, string? skip)
        : base(method, name, id, isExplicit, testLabel: null, disableParallelization: false, skipReason: skip,
            testMethodArguments: arguments)
    {
    }

    public async ValueTask<RunSummary> Run(
        ExplicitOption explicitOption, IMessageBus bus, object?[] constructorArguments, ExceptionAggregator aggregator,
        CancellationTokenSource cancellation, ParallelMode parallelMode, ExecutionScheduler scheduler,
        FixtureMappingManager fixtures) =>
        await new CaseRunner().Run(
            this, await CreateTests(), bus, aggregator, cancellation, parallelMode, scheduler, TestCaseDisplayName,
            SkipReason, explicitOption, constructorArguments, fixtures);

    private sealed class CaseRunner : XunitTestCaseRunner
    {
        protected override ValueTask<RunSummary> RunTest(XunitTestCaseRunnerContext context, IXunitTest test) =>
            new TestRunner().Run(
                test, context.MessageBus, context.ConstructorArguments, context.ExplicitOption,
                context.Aggregator.Clone(),
                context.CancellationTokenSource, context.ParallelMode, context.Scheduler, [],
                context.CaseFixtureMappings);
    }

    private sealed class TestRunner : XunitTestRunner
    {
        /// <summary>
        /// With false, xunit does not construct the test class in this process, where its
        /// constructor could touch static state. Sandbox.Serve creates the instance in the child.
        /// </summary>
        protected override bool IsTestClassCreatable(XunitTestRunnerContext context) => false;

        /// <summary>
        /// The aggregator records what RunScenario throws, such as the exception for a non-zero
        /// exit code, and that fails the test. The time measured includes the child's start.
        /// </summary>
        protected override ValueTask<TimeSpan> InvokeTest(XunitTestRunnerContext context, object? instance) => new(
            ExecutionTimer.Measure(() => context.Aggregator.Run(() =>
                TestContext.Current.TestOutputHelper?.Write(
                    Sandbox.RunScenario(context.Method, context.MethodArguments)))));
    }
}

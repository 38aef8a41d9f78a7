using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text;
using Xunit.Sdk;

namespace Tests.Support;

/// <summary>
/// Runs a method of this assembly in a new process, where every static field is as it is at a real start.
/// </summary>
public static class Sandbox
{
    public const string SWITCH = "--sandbox";

    // How long a scenario may go without printing before it counts as hung: a long one, such as the long form of an
    // endurance run, prints as it goes. The long form plays for longer between its lines.
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(Tests.Gameplay.Marathon.IsOn ? 60 : 10);
    private static string? s_DataFolder;

    /// <summary>The scenario's own data folder, empty at its start and removed at its end.</summary>
    public static string DataFolder =>
        s_DataFolder ?? throw new InvalidOperationException("This test touches static state: mark it [Scenario].");

    /// <summary>
    /// Runs another start of the application, in a process of its own, on this scenario's data folder.
    /// </summary>
    /// <param name="wrapper">
    /// A command that runs the start as its last arguments, in a world of its own making: a mount namespace, say.
    /// </param>
    public static void Launch(Action start, params string[] wrapper)
    {
        if (start.Target?.GetType().GetFields().Any(field => !field.IsStatic) == true)
            throw new ArgumentException("Captured variables cannot cross into another process.", nameof(start));
        Console.Write(RunChild(start.Method, [], DataFolder, wrapper));
    }

    /// <returns>What the scenario printed.</returns>
    internal static string RunScenario(MethodInfo method, object?[] arguments)
    {
        var folder = Directory.CreateTempSubdirectory("edgewise-test-");
        try
        {
            return RunChild(method, arguments, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The child's side: a data folder, a method's token and its arguments in, an exit code out.</summary>
    internal static async Task<int> Serve(string[] request)
    {
        s_DataFolder = request[0];
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("en-US");
        LogWatch.Begin();
        var method = typeof(Sandbox).Module.ResolveMethod(int.Parse(request[1]))!;
        object?[] arguments = [.. request[2..].Select(SerializationHelper.Instance.Deserialize)];
        try
        {
            object? fixture = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
            if (method.Invoke(fixture, BindingFlags.DoNotWrapExceptions, null, arguments, null) is Task task)
                await task;
            (fixture as IDisposable)?.Dispose();
            LogWatch.AssertNoErrors();
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception is TargetInvocationException ? exception.InnerException : exception);
            Console.Error.WriteLine(LogWatch.Transcript);
            return 1;
        }
    }

    private static string RunChild(MethodInfo method, object?[] arguments, string dataFolder, string[]? wrapper = null)
    {
        string executable = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tests.exe" : "Tests");
        string[] request =
            [SWITCH, dataFolder, $"{method.MetadataToken}",
                .. arguments.Select(value => SerializationHelper.Instance.Serialize(value))];
        if (wrapper is [string command, .. var before])
            (executable, request) = (command, [.. before, executable, .. request]);
        using var child = Process.Start(
            new ProcessStartInfo(executable, request) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = new StringBuilder();
        long heard = Stopwatch.GetTimestamp();
        child.OutputDataReceived += (_, line) =>
        {
            lock (output)
                (_, heard) = (output.AppendLine(line.Data), Stopwatch.GetTimestamp());
        };
        child.BeginOutputReadLine();
        var errors = child.StandardError.ReadToEndAsync();
        while (!child.WaitForExit(TimeSpan.FromSeconds(1)))
        {
            lock (output)
            {
                if (Stopwatch.GetElapsedTime(heard) < s_Patience)
                    continue;
            }

            child.Kill(entireProcessTree: true);
            throw new XunitException($"The scenario hung.\n{Printed()}");
        }

        // Waits for the last of what it printed.
        child.WaitForExit();
        return child.ExitCode == 0
            ? Printed()
            : throw new XunitException($"{errors.Result}\n{Printed()}\nExit code {child.ExitCode}.");

        string Printed()
        {
            lock (output)
                return output.ToString();
        }
    }
}

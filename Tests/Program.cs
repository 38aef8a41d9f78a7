using Tests;
using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

if (args is [Sandbox.SWITCH, .. var request])
    return await Sandbox.Serve(request);

// `dotnet test` and editors talk to the testing platform; a plain run gets xunit's own console.
return args.Contains("--server") || args.Contains("--internal-msbuild-node")
    ? await TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions)
    : await ConsoleRunner.Run(args);

namespace Tessaloom.Core;

/// <summary>What a build is for. The members' names are also the names of the plug-in folders.</summary>
public enum QXWBuildPlatform
{
    Editor,
    iOS,
    Android,
}

public enum QXWBuildConfig
{
    Release,
    Debug,
}

namespace Tessaloom.Core;

/// <summary>What a build is for. The members' names are also the names of the plug-in folders.</summary>
public enum QXWBuildPlatform
{
    Editor,
    iOS,
    Android,
}

/// <summary>Whether a build is a release or for development.</summary>
public enum QXWBuildConfig
{
    Release,
    Debug,
}

using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// The flags of the system's open call that Linux numbers differently from one processor to another: the number that
/// stops a link being followed on one asks on another for files larger than 2 GB, and stops nothing.
/// </summary>
/// <param name="Folder">Opens only a folder.</param>
/// <param name="NotFollowing">Fails on a symbolic link in the last place of the path, instead of following it.</param>
public readonly record struct OpenFlags(int Folder, int NotFollowing)
{
    /// <summary>The flags of the processor that this process runs on; none where they are not known here.</summary>
    public static OpenFlags? OfThisMachine { get; } = For(RuntimeInformation.ProcessArchitecture);

    /// <summary>None for a processor whose numbers are not known here: its system's calls are left alone.</summary>
    public static OpenFlags? For(Architecture processor) => processor switch
    {
        Architecture.X64 or Architecture.X86 or Architecture.RiscV64 or Architecture.LoongArch64
            or Architecture.S390x => new(Folder: 0x10000, NotFollowing: 0x20000),
        Architecture.Arm64 or Architecture.Arm or Architecture.Armv6 or Architecture.Ppc64le =>
            new(Folder: 0x4000, NotFollowing: 0x8000),
        _ => null,
    };
}

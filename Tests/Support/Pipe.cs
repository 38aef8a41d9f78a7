using System.Runtime.InteropServices;

namespace Tests.Support;

/// <summary>A named pipe, which keeps whoever reads it waiting until its other end is opened and closed.</summary>
public static class Pipe
{
    private const int READ_AND_WRITE_FOR_ALL = 0x1B6, WRITE_ONLY_AT_ONCE = 0x1 | 0x800;

    public static void Make(string path) =>
        Assert.True(MakePipe(path, READ_AND_WRITE_FOR_ALL) == 0, $"No pipe could be made at {path}.");

    /// <summary>Opens the writing end, which can be done only while someone reads the pipe.</summary>
    /// <returns>The open end, or none while nobody reads.</returns>
    public static int? TryOpenWriter(string path) => OpenPipe(path, WRITE_ONLY_AT_ONCE) is >= 0 and var end ? end : null;

    /// <summary>Closes the writing end, which lets the one who reads it go on.</summary>
    public static void Close(int end) => ClosePipe(end);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe(string path, int mode);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenPipe(string path, int flags);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int ClosePipe(int file);
}

using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// Writes a whole file through the system's own calls, which make no handle object: on Linux, saving the preferences
/// during play then makes no garbage. Whatever goes wrong is left for the usual way to do again and report.
/// </summary>
internal static class LinuxFile
{
    private const int WRITE_ONLY = 0x1, CREATE = 0x40, TRUNCATE = 0x200, CLOSE_ON_EXEC = 0x80000;
    private const int READ_AND_WRITE_FOR_ALL = 0x1B6, INTERRUPTED = 4, MAX_PATH_BYTES = 4096;

    private static bool s_Unavailable = !OperatingSystem.IsLinux();

    /// <returns>Whether the file now holds the contents and has reached the disk.</returns>
    public static bool TryWrite(string path, ReadOnlySpan<byte> contents)
    {
        if (s_Unavailable || path.Contains('\0') || Encoding.UTF8.GetMaxByteCount(path.Length) >= MAX_PATH_BYTES)
            return false;

        Span<byte> name = stackalloc byte[MAX_PATH_BYTES];
        name[Encoding.UTF8.GetBytes(path, name)] = 0;
        try
        {
            int file = Open(ref name[0], WRITE_ONLY | CREATE | TRUNCATE | CLOSE_ON_EXEC, READ_AND_WRITE_FOR_ALL);
            if (file < 0)
                return false;
            bool written = WriteAll(file, contents) && Sync(file) == 0;
            return Close(file) == 0 && written;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_Unavailable = true;
            return false;
        }
    }

    private static bool WriteAll(int file, ReadOnlySpan<byte> contents)
    {
        while (!contents.IsEmpty)
        {
            nint written = Write(file, ref MemoryMarshal.GetReference(contents), (nuint)contents.Length);
            if (written > 0)
                contents = contents[(int)written..];
            else if (written == 0 || Marshal.GetLastPInvokeError() != INTERRUPTED)
                return false;
        }

        return true;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(ref byte path, int flags, int mode);

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    private static extern nint Write(int file, ref byte bytes, nuint count);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int file);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int file);
}

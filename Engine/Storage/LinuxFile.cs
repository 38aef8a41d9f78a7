using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// Writes a whole file through the system's own calls, which make no handle object: on Linux, saving the preferences
/// during play then makes no garbage. Whatever goes wrong is left for the usual way to do again and report.
/// </summary>
internal static class LinuxFile
{
    private const int WRITE_ONLY = 0x1, READ_AND_WRITE = 0x2, CREATE = 0x40, EXCLUSIVE = 0x80, APPENDING = 0x400;
    private const int NOT_FOLLOWING = 0x20000, CLOSE_ON_EXEC = 0x80000;
    private const int READ_AND_WRITE_FOR_ALL = 0x1B6, INTERRUPTED = 4, WOULD_WAIT = 11, A_LINK = 40;
    private const int MAX_PATH_BYTES = 4096;
    private const int ALONE = 2, WITHOUT_WAITING = 4;
    private const int CURRENT_FOLDER = -100, NO_FOLLOWING = 0x100, WANT_TYPE_AND_LINKS = 0x5;
    private const int STATUS_BYTES = 256, LINKS_AT = 16, MODE_AT = 28, TYPE_BITS = 0xF000, REGULAR_FILE = 0x8000;

    private static bool s_Unavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// Makes the file anew: whatever file or link had its name is removed first, and the file is created, never
    /// opened, so that nothing that stood there is written through.
    /// </summary>
    /// <returns>Whether the file now holds the contents and has reached the disk.</returns>
    public static bool TryWrite(string path, ReadOnlySpan<byte> contents)
    {
        Span<byte> name = stackalloc byte[MAX_PATH_BYTES];
        if (!TryName(path, name))
            return false;

        try
        {
            Unlink(ref name[0]);
            int file = Open(ref name[0], WRITE_ONLY | CREATE | EXCLUSIVE | CLOSE_ON_EXEC, READ_AND_WRITE_FOR_ALL);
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

    /// <summary>Whether a plain file has that name and another elsewhere: writing into it changes both.</summary>
    /// <returns>False also where the system cannot say.</returns>
    public static bool IsLinkedElsewhere(string path)
    {
        Span<byte> name = stackalloc byte[MAX_PATH_BYTES];
        Span<byte> status = stackalloc byte[STATUS_BYTES];
        if (!TryName(path, name))
            return false;

        try
        {
            if (Status(CURRENT_FOLDER, ref name[0], NO_FOLLOWING, WANT_TYPE_AND_LINKS, ref status[0]) != 0)
                return false;
            int mode = BitConverter.ToUInt16(status[MODE_AT..]);
            return (mode & TYPE_BITS) == REGULAR_FILE && BitConverter.ToUInt32(status[LINKS_AT..]) > 1;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_Unavailable = true;
            return false;
        }
    }

    /// <summary>
    /// Takes a lock on a file, made when missing, that the system lets go of when the process ends however it ends. A
    /// link in the file's place is removed, never followed, and the file itself is never written.
    /// </summary>
    /// <param name="file">The open file, which holds the lock for as long as it stays open.</param>
    /// <returns>Whether the lock is held now; false if another process has it; none if the system cannot say.</returns>
    public static bool? TryLock(string path, out int file)
    {
        file = -1;
        Span<byte> name = stackalloc byte[MAX_PATH_BYTES];
        if (!TryName(path, name))
            return null;

        try
        {
            const int OPENING = READ_AND_WRITE | CREATE | NOT_FOLLOWING | CLOSE_ON_EXEC;
            file = Open(ref name[0], OPENING, READ_AND_WRITE_FOR_ALL);
            if (file < 0 && Marshal.GetLastPInvokeError() == A_LINK && Unlink(ref name[0]) == 0)
                file = Open(ref name[0], OPENING, READ_AND_WRITE_FOR_ALL);
            if (file < 0)
                return null;
            if (LockFile(file, ALONE | WITHOUT_WAITING) == 0)
                return true;

            bool heldElsewhere = Marshal.GetLastPInvokeError() == WOULD_WAIT;
            Close(file);
            file = -1;
            return heldElsewhere ? false : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_Unavailable = true;
            return null;
        }
    }

    public static void Release(int file) => Close(file);

    /// <summary>Adds a line at the end of a plain file that is already there, in one step, never via a link.</summary>
    public static void TryAppend(string path, ReadOnlySpan<byte> line)
    {
        Span<byte> name = stackalloc byte[MAX_PATH_BYTES];
        if (!TryName(path, name) || IsLinkedElsewhere(path))
            return;

        try
        {
            int file = Open(ref name[0], WRITE_ONLY | APPENDING | NOT_FOLLOWING | CLOSE_ON_EXEC, 0);
            if (file < 0)
                return;
            Write(file, ref MemoryMarshal.GetReference(line), (nuint)line.Length);
            Close(file);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_Unavailable = true;
        }
    }

    private static bool TryName(string path, Span<byte> name)
    {
        if (s_Unavailable || path.Contains('\0') || Encoding.UTF8.GetMaxByteCount(path.Length) >= MAX_PATH_BYTES)
            return false;

        name[Encoding.UTF8.GetBytes(path, name)] = 0;
        return true;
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

    [DllImport("libc", EntryPoint = "unlink", SetLastError = true)]
    private static extern int Unlink(ref byte path);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(int folder, ref byte path, int flags, int wanted, ref byte status);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int LockFile(int file, int operation);

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    private static extern nint Write(int file, ref byte bytes, nuint count);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int file);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int file);
}

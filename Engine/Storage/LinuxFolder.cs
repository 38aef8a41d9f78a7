using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// The system's own calls that hold a folder against other processes: a lock on the folder itself, which needs no
/// right to write and no file planted in it, and the identity of what a name leads to, to tell whether it is still the
/// folder held. None makes garbage, so that a check before each write costs nothing but the call.
/// </summary>
internal static class LinuxFolder
{
    private const int READ_ONLY = 0x0, CREATE = 0x40, EXCLUSIVE = 0x80, CLOSE_ON_EXEC = 0x80000;
    private const int READ_AND_WRITE_FOR_ALL = 0x1B6;
    private const int ALONE = 2, WITHOUT_WAITING = 4;
    private const int CURRENT_FOLDER = -100, OF_THE_FILE_ITSELF = 0x1000, WANT_TYPE_AND_NUMBER = 0x1 | 0x100;
    private const int STATUS_BYTES = 256, MODE_AT = 28, NUMBER_AT = 32, DEVICE_AT = 136, TYPE_BITS = 0xF000;
    private const int FOLDER = 0x4000;
    private const int MAX_PATH_BYTES = 4096;

    /// <summary>The errors that the calls below tell apart, the same on every machine that the game runs on.</summary>
    public const int MISSING = 2, WOULD_WAIT = 11, A_LINK = 40;

    // Some processors number this flag otherwise than the rest.
    private static readonly int s_NotFollowing = OpenFlags.OfThisMachine?.NotFollowing ?? 0;

    /// <summary>Whether the calls are there: on Linux, where the processor's numbers for them are known.</summary>
    public static bool IsAvailable { get; private set; } =
        OperatingSystem.IsLinux() && OpenFlags.OfThisMachine is not null;

    /// <summary>A name as the system takes it: UTF-8, ending in a zero.</summary>
    /// <returns>None for a name that the system cannot take.</returns>
    public static byte[]? Name(string path) =>
        path.Contains('\0') || Encoding.UTF8.GetByteCount(path) >= MAX_PATH_BYTES
            ? null
            : [.. Encoding.UTF8.GetBytes(path), 0];

    /// <summary>Opens a folder, or any file, to read, following a link; it holds no lock yet.</summary>
    /// <returns>The open file, or -1 with the error.</returns>
    public static int Open(byte[] name, out int error)
    {
        try
        {
            return Opened(Open(ref name[0], READ_ONLY | CLOSE_ON_EXEC, 0), out error);
        }
        catch (Exception exception) when (IsMissing(exception))
        {
            return Opened(-1, out error);
        }
    }

    /// <summary>Opens a file to read, never through a link, made when missing; what it holds never changes.</summary>
    /// <returns>The open file, or -1 with the error: <see cref="A_LINK"/> when a link has its name.</returns>
    public static int OpenOrMake(byte[] name, out int error)
    {
        try
        {
            int file = Open(ref name[0], READ_ONLY | s_NotFollowing | CLOSE_ON_EXEC, 0);
            if (file < 0 && Marshal.GetLastPInvokeError() == MISSING)
                file = Open(ref name[0], READ_ONLY | CREATE | EXCLUSIVE | CLOSE_ON_EXEC, READ_AND_WRITE_FOR_ALL);
            return Opened(file, out error);
        }
        catch (Exception exception) when (IsMissing(exception))
        {
            return Opened(-1, out error);
        }
    }

    /// <summary>Locks an open file, which the system lets go of when the process ends, however it ends.</summary>
    /// <returns>0, or the error: <see cref="WOULD_WAIT"/> when another process holds it.</returns>
    public static int Lock(int file) =>
        LockFile(file, ALONE | WITHOUT_WAITING) == 0 ? 0 : Marshal.GetLastPInvokeError();

    public static void Close(int file)
    {
        if (file >= 0)
            _ = CloseFile(file);
    }

    /// <summary>Removes a name; a folder keeps its own.</summary>
    public static void Unlink(byte[] name) => _ = UnlinkFile(ref name[0]);

    /// <summary>What a name leads to now, following links: its device, its number there, its kind.</summary>
    /// <returns>0, or the error: <see cref="MISSING"/> when nothing has the name.</returns>
    public static int Identify(byte[] name, out Identity identity)
    {
        Span<byte> status = stackalloc byte[STATUS_BYTES];
        try
        {
            bool known = Status(CURRENT_FOLDER, ref name[0], 0, WANT_TYPE_AND_NUMBER, ref status[0]) == 0;
            identity = known ? Read(status) : default;
            return known ? 0 : Marshal.GetLastPInvokeError();
        }
        catch (Exception exception) when (IsMissing(exception))
        {
            identity = default;
            return MISSING;
        }
    }

    /// <summary>What an open file is: the device, the number of the file on it, its kind.</summary>
    public static Identity Identify(int file)
    {
        Span<byte> status = stackalloc byte[STATUS_BYTES];
        byte itself = 0;
        return Status(file, ref itself, OF_THE_FILE_ITSELF, WANT_TYPE_AND_NUMBER, ref status[0]) == 0
            ? Read(status)
            : default;
    }

    /// <summary>Whether this process may make and change files in a folder: not on a read-only disk either.</summary>
    /// <returns>0, or the error.</returns>
    public static int MayWriteIn(byte[] name)
    {
        const int WRITE_AND_SEARCH = 0x2 | 0x1;
        return Access(ref name[0], WRITE_AND_SEARCH) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>The system's words for an error.</summary>
    public static string Describe(int error) => Marshal.GetPInvokeErrorMessage(error);

    private static Identity Read(ReadOnlySpan<byte> status)
    {
        ulong device = ((ulong)BitConverter.ToUInt32(status[DEVICE_AT..]) << 32)
            | BitConverter.ToUInt32(status[(DEVICE_AT + 4)..]);
        bool folder = (BitConverter.ToUInt16(status[MODE_AT..]) & TYPE_BITS) == FOLDER;
        return new(device, BitConverter.ToUInt64(status[NUMBER_AT..]), folder);
    }

    private static int Opened(int file, out int error)
    {
        error = file >= 0 ? 0 : IsAvailable ? Marshal.GetLastPInvokeError() : MISSING;
        return file;
    }

    private static bool IsMissing(Exception exception)
    {
        if (exception is not (DllNotFoundException or EntryPointNotFoundException))
            return false;
        IsAvailable = false;
        return true;
    }

    /// <summary>What a name leads to, told apart from every other file of the machine.</summary>
    public readonly record struct Identity(ulong Device, ulong Number, bool IsFolder);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(ref byte path, int flags, int mode);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int LockFile(int file, int operation);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(int folder, ref byte path, int flags, int wanted, ref byte status);

    [DllImport("libc", EntryPoint = "access", SetLastError = true)]
    private static extern int Access(ref byte path, int mode);

    [DllImport("libc", EntryPoint = "unlink", SetLastError = true)]
    private static extern int UnlinkFile(ref byte path);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int CloseFile(int file);
}

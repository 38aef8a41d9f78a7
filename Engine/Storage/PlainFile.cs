using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>
/// Reads a file that the player may have put in the data folder, where anything may stand: only a plain file is read,
/// and only up to a size. On Linux the name is opened without waiting and the file that was opened is the one judged,
/// so that a pipe, a device or a folder in its place keeps nobody waiting, even if it takes the name in between.
/// </summary>
public static class PlainFile
{
    // The same on every processor that .NET runs Linux on.
    private const int READ_ONLY = 0x0, WITHOUT_WAITING = 0x800, CLOSE_ON_EXEC = 0x80000, NO_SUCH_FILE = 2;
    private const int THE_OPEN_FILE = 0x1000, WANT_TYPE_AND_SIZE = 0x1 | 0x200;
    private const int STATUS_BYTES = 256, MODE_AT = 28, SIZE_AT = 40;
    private const int TYPE_BITS = 0xF000, REGULAR_FILE = 0x8000, FOLDER = 0x4000, PIPE = 0x1000;

    private static bool s_Unavailable = !OperatingSystem.IsLinux();

    /// <returns>What the file holds, or none when nothing has its name.</returns>
    /// <exception cref="IOException">It is not a plain file, holds more than it may, or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not read it, where the system says so thus.</exception>
    public static byte[]? Read(string path, int mostBytes)
    {
        if (!s_Unavailable && !path.Contains('\0'))
        {
            try
            {
                return ReadOnLinux(path, mostBytes);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                s_Unavailable = true;
            }
        }

        var file = new FileInfo(path);
        if (!file.Exists)
            return null;
        if (file.Length > mostBytes)
            throw TooLarge(file.Length, mostBytes);
        return File.ReadAllBytes(path);
    }

    private static byte[]? ReadOnLinux(string path, int mostBytes)
    {
        byte[] name = Encoding.UTF8.GetBytes(path + '\0');
        int descriptor = Open(ref name[0], READ_ONLY | WITHOUT_WAITING | CLOSE_ON_EXEC, 0);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error == NO_SUCH_FILE ? null : throw Refusal(error);
        }

        using var file = new SafeFileHandle(descriptor, ownsHandle: true);
        Span<byte> status = stackalloc byte[STATUS_BYTES];
        byte nothing = 0;
        if (Status(descriptor, ref nothing, THE_OPEN_FILE, WANT_TYPE_AND_SIZE, ref status[0]) != 0)
            throw Refusal(Marshal.GetLastPInvokeError());

        int type = BitConverter.ToUInt16(status[MODE_AT..]) & TYPE_BITS;
        if (type != REGULAR_FILE)
        {
            string what = type switch { FOLDER => "a folder", PIPE => "a pipe", _ => "a device or a socket" };
            throw new IOException($"It is {what}, not a plain file.");
        }

        long length = BitConverter.ToInt64(status[SIZE_AT..]);
        if (length > mostBytes)
            throw TooLarge(length, mostBytes);

        // It may grow while it is read, and then is read no further than it may hold.
        byte[] contents = new byte[length];
        int read = 0;
        while (read < contents.Length && RandomAccess.Read(file, contents.AsSpan(read), read) is > 0 and var more)
            read += more;
        return read == contents.Length ? contents : contents[..read];
    }

    private static IOException TooLarge(long length, int mostBytes) =>
        new($"It holds {Kilobytes(length)} KB, more than the {Kilobytes(mostBytes)} KB that it may.");

    private static long Kilobytes(long bytes) => (bytes + 1023) / 1024;

    private static IOException Refusal(int error) => new(Marshal.GetPInvokeErrorMessage(error));

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(ref byte path, int flags, int mode);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(int folder, ref byte path, int flags, int wanted, ref byte status);
}

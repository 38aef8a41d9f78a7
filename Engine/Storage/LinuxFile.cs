using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// Writes files through the system's own calls, which make no handle object, so that saving the preferences during play
/// makes no garbage on Linux. A file is opened without following a link, and what was opened is checked, not its name:
/// between a look at a name and an open, anyone may put a link there. Each call tells whether it could be made here;
/// where it could not, the usual way does the work.
/// </summary>
internal static class LinuxFile
{
    private const int READ_ONLY = 0, WRITE_ONLY = 0x1, READ_AND_WRITE = 0x2, CREATE = 0x40, EXCLUSIVE = 0x80;
    private const int APPENDING = 0x400, NOT_WAITING = 0x800, CLOSE_ON_EXEC = 0x80000;
    private const int READ_AND_WRITE_FOR_ALL = 0x1B6;
    private const int NOT_PERMITTED = 1, NO_SUCH_FILE = 2, INTERRUPTED = 4, NO_READER = 6, WOULD_WAIT = 11;
    private const int ALREADY_THERE = 17, OTHER_DISK = 18, INVALID = 22, TOO_MANY_LINKS = 31, NO_SUCH_CALL = 38;
    private const int A_LINK = 40, NOT_SUPPORTED = 95;
    private const int MAX_PATH_BYTES = 4096;
    private const int ALONE = 2, WITHOUT_WAITING = 4;
    private const int CURRENT_FOLDER = -100, NO_FOLLOWING = 0x100, THE_FILE_ITSELF = 0x1000;
    private const int WANT_TYPE_LINKS_AND_SIZE = 0x1 | 0x4 | 0x100 | 0x200;
    private const int STATUS_BYTES = 256, LINKS_AT = 16, MODE_AT = 28, NODE_AT = 32, SIZE_AT = 40, DEVICE_AT = 136;
    private const int TYPE_BITS = 0xF000, REGULAR_FILE = 0x8000;

    // More than any bounded file of the folder holds: a larger one put in its place is copied only so far, whole lines.
    private const int MOST_BYTES_COPIED = 2 << 20;

    // A name that keeps being replaced as it is opened is given up on after so many tries.
    private const int TRIES = 3;

    // How long a brief lock on a bounded file is waited for, in tries a millisecond apart: each writer holds it for one
    // write. The folder's holder waits long enough for a writer that a busy machine has put aside, and then writes
    // all the same, as its log is its own; anyone else soon gives up its line.
    private const int HOLDERS_LOCK_TRIES = 10_000, OTHERS_LOCK_TRIES = 200;

    private static readonly OpenFlags s_Flags = OpenFlags.OfThisMachine.GetValueOrDefault();

    private static ReadOnlySpan<byte> DRAFT => ".tmp\0"u8;

    // The files that this process made to add to, by path, with the disk and the number by which the system knows them.
    private static readonly List<(string Path, (ulong Device, ulong Node) Made)> s_Own = [];
    private static bool s_Unavailable = !OperatingSystem.IsLinux() || OpenFlags.OfThisMachine is null;

    /// <summary>
    /// Makes the file anew: whatever file or link had its name is removed first, and the file is created, never
    /// opened, so that nothing that stood there is written through. A file cut short is removed.
    /// </summary>
    /// <returns>Whether the calls could be made: then the file holds the contents, and they are on the disk.</returns>
    /// <exception cref="IOException">The system refused.</exception>
    public static bool TryWriteAnew(string path, ReadOnlySpan<byte> contents)
    {
        Span<byte> name = stackalloc byte[MAX_PATH_BYTES];
        if (!TryName(path, name))
            return false;

        try
        {
            int file = CreateAnew(ref name[0], path);
            bool written = WriteAll(file, contents) && Sync(file) == 0;
            int error = written ? 0 : Marshal.GetLastPInvokeError();
            if (Close(file) != 0 && written)
                (written, error) = (false, Marshal.GetLastPInvokeError());
            if (written)
                return true;

            Unlink(ref name[0]);
            throw Refusal(path, error);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_Unavailable = true;
            return false;
        }
    }

    /// <summary>
    /// Renames in one step, over whatever has the new name, and syncs the folder, so that the change survives a power
    /// cut. A link is moved as the link it is.
    /// </summary>
    /// <returns>Whether the calls could be made.</returns>
    /// <exception cref="IOException">The system refused.</exception>
    public static bool TryRename(string from, string to)
    {
        Span<byte> source = stackalloc byte[MAX_PATH_BYTES];
        Span<byte> target = stackalloc byte[MAX_PATH_BYTES];
        if (!TryName(from, source) || !TryName(to, target))
            return false;

        try
        {
            if (Rename(ref source[0], ref target[0]) != 0)
                throw Refusal(to, Marshal.GetLastPInvokeError());
            SyncFolderOf(target, to);
            return true;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_Unavailable = true;
            return false;
        }
    }

    /// <summary>
    /// Gives a file a second name, in place of whatever file or link had that name. A link in the first name's place
    /// is given the second name as a link, never followed.
    /// </summary>
    /// <returns>Whether it was done: not where the calls cannot be made, nor on a disk without such names.</returns>
    /// <exception cref="IOException">The system refused.</exception>
    public static bool TryLink(string path, string other)
    {
        Span<byte> name = stackalloc byte[MAX_PATH_BYTES];
        Span<byte> otherName = stackalloc byte[MAX_PATH_BYTES];
        if (!TryName(path, name) || !TryName(other, otherName))
            return false;

        try
        {
            for (int attempt = 1; ; attempt++)
            {
                Unlink(ref otherName[0]);
                if (Link(ref name[0], ref otherName[0]) == 0)
                    return true;

                int error = Marshal.GetLastPInvokeError();
                if (error is NOT_PERMITTED or OTHER_DISK or TOO_MANY_LINKS or NOT_SUPPORTED)
                    return false;
                if (error != ALREADY_THERE || attempt == TRIES)
                    throw Refusal(other, error);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_Unavailable = true;
            return false;
        }
    }

    /// <summary>Removes a name: a file, or a link, never what a link points to. A name already gone is fine.</summary>
    /// <returns>Whether the calls could be made.</returns>
    /// <exception cref="IOException">The system refused.</exception>
    public static bool TryRemove(string path)
    {
        Span<byte> name = stackalloc byte[MAX_PATH_BYTES];
        if (!TryName(path, name))
            return false;

        try
        {
            if (Unlink(ref name[0]) != 0 && Marshal.GetLastPInvokeError() is var error && error != NO_SUCH_FILE)
                throw Refusal(path, error);
            return true;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_Unavailable = true;
            return false;
        }
    }

    /// <summary>
    /// Adds bytes at the end of a file in one step, the file made when missing. Only a file that this process made is
    /// added to: any other in its place, a link included, is first replaced by one that it makes.
    /// </summary>
    /// <returns>The length of the file after, or -1 where the calls cannot be made.</returns>
    /// <exception cref="IOException">The system refused.</exception>
    public static long TryAppend(string path, ReadOnlySpan<byte> bytes)
    {
        Span<byte> name = stackalloc byte[MAX_PATH_BYTES];
        Span<byte> status = stackalloc byte[STATUS_BYTES];
        if (!TryName(path, name))
            return -1;

        try
        {
            int file = OpenOwn(name, path, status);
            long length = BitConverter.ToInt64(status[SIZE_AT..]) + bytes.Length;
            bool written = WriteAll(file, bytes);
            int error = Marshal.GetLastPInvokeError();
            Close(file);
            return written ? length : throw Refusal(path, error);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_Unavailable = true;
            return -1;
        }
    }

    /// <summary>
    /// Adds a line at the end of a file that is never to outgrow a bound, under a brief lock on the file that every
    /// writer of it takes, so that no two of them measure it at once. Only the folder's holder makes the file, adds to
    /// no file but one that it made, as <see cref="TryAppend"/> does, and cuts it when full, to the whole lines of its
    /// newer half; any other process adds a line only to a plain file with no other name, and only where it fits.
    /// </summary>
    /// <returns>Whether the calls could be made.</returns>
    /// <exception cref="IOException">The system refused.</exception>
    public static bool TryAppendWithin(string path, ReadOnlySpan<byte> line, long mostBytes, bool holdsFolder)
    {
        Span<byte> name = stackalloc byte[MAX_PATH_BYTES];
        Span<byte> status = stackalloc byte[STATUS_BYTES];
        if (!TryName(path, name))
            return false;

        try
        {
            int file = holdsFolder ? OpenOwn(name, path, status) : OpenOthers(ref name[0], path, status);
            if (file < 0)
                return true;

            try
            {
                // A writer that never lets go holds up the holder for a while, and keeps out everyone else.
                if (!TryLockBriefly(file, holdsFolder ? HOLDERS_LOCK_TRIES : OTHERS_LOCK_TRIES) && !holdsFolder)
                    return true;
                if (Status(file, ref status[0]) != 0)
                    throw Refusal(path, Marshal.GetLastPInvokeError());

                // The holder may have put a copy in the file's place meanwhile, and this one is left behind.
                if (!holdsFolder && !IsStillNamed(ref name[0], status))
                    return true;
                long length = BitConverter.ToInt64(status[SIZE_AT..]);
                if (length + line.Length > mostBytes)
                {
                    if (!holdsFolder)
                        return true;
                    KeepNewerHalf(file, length, mostBytes, path);
                }

                return WriteAll(file, line) ? true : throw Refusal(path, Marshal.GetLastPInvokeError());
            }
            finally
            {
                Close(file);
            }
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
            if (StatusOf(CURRENT_FOLDER, ref name[0], NO_FOLLOWING, WANT_TYPE_LINKS_AND_SIZE, ref status[0]) != 0)
                return false;
            return IsRegular(status) && BitConverter.ToUInt32(status[LINKS_AT..]) > 1;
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
            int opening = READ_AND_WRITE | CREATE | s_Flags.NotFollowing | CLOSE_ON_EXEC;
            file = Open(ref name[0], opening, READ_AND_WRITE_FOR_ALL);
            if (file < 0 && Marshal.GetLastPInvokeError() == A_LINK && Unlink(ref name[0]) == 0)
                file = Open(ref name[0], opening, READ_AND_WRITE_FOR_ALL);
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

    /// <summary>
    /// Opens a file of the folder's holder to add to it, without following a link, and checks what it opened: a file
    /// that this process made. A file that it did not make, found at the first write or put in its place since, is
    /// copied into one that it makes, when it is a plain file with no other name, and replaced by an empty one when
    /// not: the number of names that a file has can change between the open and the look, the maker cannot.
    /// </summary>
    /// <param name="status">Receives the file's status.</param>
    private static int OpenOwn(Span<byte> name, string path, Span<byte> status)
    {
        // Not waiting: a pipe in the file's place would otherwise hold the open until someone reads it.
        int opening = READ_AND_WRITE | APPENDING | NOT_WAITING | CREATE | s_Flags.NotFollowing | CLOSE_ON_EXEC;
        for (int attempt = 1; attempt <= TRIES; attempt++)
        {
            int file = Open(ref name[0], opening, READ_AND_WRITE_FOR_ALL);
            if (file < 0)
            {
                int error = Marshal.GetLastPInvokeError();
                if (error is not (A_LINK or NO_READER))
                    throw Refusal(path, error);
                Unlink(ref name[0]);
                continue;
            }

            if (Status(file, ref status[0]) != 0)
            {
                int error = Marshal.GetLastPInvokeError();
                Close(file);

                // A system too old for the call has nothing that this class can check, and the usual way takes over.
                throw error == NO_SUCH_CALL ? new EntryPointNotFoundException() : Refusal(path, error);
            }

            if (IsOwn(path, status))
                return file;

            try
            {
                Adopt(file, name, path, status);
            }
            finally
            {
                Close(file);
            }
        }

        throw new IOException($"{Path.GetFileName(path)} kept being replaced while it was opened");
    }

    // Under the lock that the other writers of a bounded file take, so that none adds a line to the file left behind.
    private static void Adopt(int file, Span<byte> name, string path, Span<byte> status)
    {
        TryLockBriefly(file, HOLDERS_LOCK_TRIES);
        bool keep = IsRegular(status) && BitConverter.ToUInt32(status[LINKS_AT..]) == 1;
        long length = keep ? BitConverter.ToInt64(status[SIZE_AT..]) : 0;
        byte[] kept = new byte[Math.Min(length, MOST_BYTES_COPIED)];
        for (int done = 0; done < kept.Length;)
        {
            nint count = ReadAt(file, ref kept[done], (nuint)(kept.Length - done), length - kept.Length + done);
            if (count > 0)
                done += (int)count;
            else if (count == 0 || Marshal.GetLastPInvokeError() != INTERRUPTED)
                throw Refusal(path, count == 0 ? INVALID : Marshal.GetLastPInvokeError());
        }

        Span<byte> draft = stackalloc byte[MAX_PATH_BYTES + DRAFT.Length];
        int end = name.IndexOf((byte)0);
        name[..end].CopyTo(draft);
        DRAFT.CopyTo(draft[end..]);
        int copy = CreateAnew(ref draft[0], path);
        int from = kept.Length < length ? kept.AsSpan().IndexOf((byte)'\n') + 1 : 0;
        bool written = WriteAll(copy, kept.AsSpan(from)) && Sync(copy) == 0 && Status(copy, ref status[0]) == 0;
        int error = Marshal.GetLastPInvokeError();
        Close(copy);
        if (!written || Rename(ref draft[0], ref name[0]) != 0)
        {
            error = written ? Marshal.GetLastPInvokeError() : error;
            Unlink(ref draft[0]);
            throw Refusal(path, error);
        }

        MarkOwn(path, status);
    }

    private static bool IsOwn(string path, ReadOnlySpan<byte> status)
    {
        var made = (BitConverter.ToUInt64(status[DEVICE_AT..]), BitConverter.ToUInt64(status[NODE_AT..]));
        lock (s_Own)
        {
            foreach (var own in s_Own)
            {
                if (own.Path == path)
                    return own.Made == made && IsRegular(status);
            }
        }

        return false;
    }

    private static void MarkOwn(string path, ReadOnlySpan<byte> status)
    {
        var made = (BitConverter.ToUInt64(status[DEVICE_AT..]), BitConverter.ToUInt64(status[NODE_AT..]));
        lock (s_Own)
        {
            int known = s_Own.FindIndex(own => own.Path == path);
            if (known < 0)
                s_Own.Add((path, made));
            else
                s_Own[known] = (path, made);
        }
    }

    /// <summary>
    /// Opens a file of a folder that another process holds, to add to it, without following a link, and checks what it
    /// opened: one plain file with no other name.
    /// </summary>
    /// <returns>The open file, or -1 when it is missing or anything else.</returns>
    private static int OpenOthers(ref byte name, string path, Span<byte> status)
    {
        int file = Open(ref name, WRITE_ONLY | APPENDING | NOT_WAITING | s_Flags.NotFollowing | CLOSE_ON_EXEC, 0);
        if (file < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is NO_SUCH_FILE or A_LINK or NO_READER ? -1 : throw Refusal(path, error);
        }

        if (Status(file, ref status[0]) == 0 && IsRegular(status) && BitConverter.ToUInt32(status[LINKS_AT..]) == 1)
            return file;
        Close(file);
        return -1;
    }

    // Makes a file where whatever had the name has just been removed, and never opens what stands there instead.
    private static int CreateAnew(ref byte name, string path)
    {
        for (int attempt = 1; ; attempt++)
        {
            Unlink(ref name);
            int file = Open(
                ref name, WRITE_ONLY | CREATE | EXCLUSIVE | s_Flags.NotFollowing | CLOSE_ON_EXEC,
                READ_AND_WRITE_FOR_ALL);
            if (file >= 0)
                return file;

            int error = Marshal.GetLastPInvokeError();
            if (error != ALREADY_THERE || attempt == TRIES)
                throw Refusal(path, error);
        }
    }

    private static bool TryLockBriefly(int file, int tries)
    {
        for (int attempt = 1; attempt <= tries; attempt++)
        {
            if (LockFile(file, ALONE | WITHOUT_WAITING) == 0)
                return true;
            if (Marshal.GetLastPInvokeError() != WOULD_WAIT)
                return false;
            Thread.Sleep(1);
        }

        return false;
    }

    // In place, so that a line that another process adds meanwhile is not lost with a file renamed over it.
    private static void KeepNewerHalf(int file, long length, long mostBytes, string path)
    {
        byte[] newer = new byte[Math.Min(length, mostBytes / 2)];
        long from = length - newer.Length;
        for (int done = 0; done < newer.Length;)
        {
            nint count = ReadAt(file, ref newer[done], (nuint)(newer.Length - done), from + done);
            if (count > 0)
                done += (int)count;
            else if (count == 0 || Marshal.GetLastPInvokeError() != INTERRUPTED)
                throw Refusal(path, count == 0 ? INVALID : Marshal.GetLastPInvokeError());
        }

        if (Truncate(file, 0) != 0 || !WriteAll(file, newer.AsSpan(newer.AsSpan().IndexOf((byte)'\n') + 1)))
            throw Refusal(path, Marshal.GetLastPInvokeError());
    }

    // The folder is named by the file's name up to its last separator, which is cut there for the while.
    private static void SyncFolderOf(Span<byte> name, string path)
    {
        int cut = name[..name.IndexOf((byte)0)].LastIndexOf((byte)'/');
        int opened;
        if (cut < 0)
        {
            Span<byte> here = stackalloc byte[] { (byte)'.', 0 };
            opened = Open(ref here[0], READ_ONLY | s_Flags.Folder | CLOSE_ON_EXEC, 0);
        }
        else
        {
            int end = Math.Max(cut, 1);
            byte kept = name[end];
            name[end] = 0;
            opened = Open(ref name[0], READ_ONLY | s_Flags.Folder | CLOSE_ON_EXEC, 0);
            name[end] = kept;
        }

        if (opened < 0)
            throw Refusal(path, Marshal.GetLastPInvokeError());

        // Some file systems keep no order of their own to sync, and say so.
        int error = Sync(opened) == 0 ? 0 : Marshal.GetLastPInvokeError();
        Close(opened);
        if (error is not (0 or INVALID))
            throw Refusal(path, error);
    }

    private static bool IsStillNamed(ref byte name, ReadOnlySpan<byte> status)
    {
        Span<byte> named = stackalloc byte[STATUS_BYTES];
        return StatusOf(CURRENT_FOLDER, ref name, NO_FOLLOWING, WANT_TYPE_LINKS_AND_SIZE, ref named[0]) == 0
            && named[NODE_AT..(NODE_AT + 8)].SequenceEqual(status[NODE_AT..(NODE_AT + 8)])
            && named[DEVICE_AT..(DEVICE_AT + 8)].SequenceEqual(status[DEVICE_AT..(DEVICE_AT + 8)]);
    }

    private static bool IsRegular(ReadOnlySpan<byte> status) =>
        (BitConverter.ToUInt16(status[MODE_AT..]) & TYPE_BITS) == REGULAR_FILE;

    private static int Status(int file, ref byte status)
    {
        byte noName = 0;
        return StatusOf(file, ref noName, THE_FILE_ITSELF, WANT_TYPE_LINKS_AND_SIZE, ref status);
    }

    private static IOException Refusal(string path, int error) =>
        new($"{Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(error)}");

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

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int Rename(ref byte from, ref byte to);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(ref byte path, ref byte other);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusOf(int folder, ref byte path, int flags, int wanted, ref byte status);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int LockFile(int file, int operation);

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    private static extern nint Write(int file, ref byte bytes, nuint count);

    [DllImport("libc", EntryPoint = "pread64", SetLastError = true)]
    private static extern nint ReadAt(int file, ref byte bytes, nuint count, long offset);

    [DllImport("libc", EntryPoint = "ftruncate64", SetLastError = true)]
    private static extern int Truncate(int file, long length);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int file);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int file);
}

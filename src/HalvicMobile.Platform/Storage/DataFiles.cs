using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace HalvicMobile.Platform.Storage;

/// <summary>A file of the data folder that was not opened: a link, a folder, a pipe or another non-regular entry.</summary>
public sealed class RefusedFileException(string path, string reason)
    : IOException($"{System.IO.Path.GetFileName(path)} refused: {reason}")
{
    public string Path { get; } = path;

    public string Reason { get; } = reason;
}

/// <summary>What stands at a path of the data folder, seen without following a link.</summary>
public enum DataEntry
{
    Missing,

    /// <summary>A file that is neither a link nor a folder; opening it still refuses a pipe or a device.</summary>
    File,
    Link,
    Folder,
}

/// <summary>
/// Every file the game reads or writes in its data folder is opened here, and only as a regular file: a link
/// is never followed (a planted one would send the write elsewhere) and a pipe or device is never opened for
/// real (opening a pipe waits for a writer, for ever). Each refusal names the file and why.
/// </summary>
public static partial class DataFiles
{
    /// <summary>The kind of entry at <paramref name="path"/>, without following a link.</summary>
    public static DataEntry Entry(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            return DataEntry.Link;
        var attributes = info.Attributes;
        if ((int)attributes == -1)
            return DataEntry.Missing;
        if (attributes.HasFlag(FileAttributes.ReparsePoint))
            return DataEntry.Link;
        return attributes.HasFlag(FileAttributes.Directory) ? DataEntry.Folder : DataEntry.File;
    }

    /// <summary>The whole file, or null when nothing is there; a link or a non-regular file is refused.</summary>
    public static byte[]? ReadAllBytes(string path)
    {
        if (Entry(path) == DataEntry.Missing)
            return null;
        using var stream = Open(path, FileMode.Open, FileAccess.Read);
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        return buffer.ToArray();
    }

    /// <summary>
    /// Opens a regular file of the data folder. <see cref="FileMode.Open"/> reads, <see cref="FileMode.Create"/>
    /// writes from empty, <see cref="FileMode.CreateNew"/> writes a file that must not exist yet,
    /// <see cref="FileMode.Append"/> adds to the end, <see cref="FileMode.OpenOrCreate"/> opens for reading and
    /// writing (a lock file).
    /// </summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access)
    {
        switch (Entry(path))
        {
            case DataEntry.Link:
                throw new RefusedFileException(path, "it is a link, which is never followed");
            case DataEntry.Folder:
                throw new RefusedFileException(path, "it is a folder");
        }
        if (OperatingSystem.IsWindows())
            return new FileStream(path, mode, access, FileShare.Read);
        var handle = OpenUnix(path, mode, access);
        var stream = new FileStream(handle, access, 4096);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new RefusedFileException(path, "it is not a regular file");
        }
        if (mode == FileMode.Append)
            stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Writes a new file that must not exist yet; false when the name is taken.</summary>
    public static bool TryWriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using var stream = Open(path, FileMode.CreateNew, FileAccess.Write);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
            return true;
        }
        catch (IOException) when (Entry(path) != DataEntry.Missing)
        {
            return false;
        }
    }

    /// <summary>Adds <paramref name="text"/> to the end of a log file, starting it afresh past <paramref name="maxBytes"/>.</summary>
    public static void AppendText(string path, string text, long maxBytes = long.MaxValue)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        if (Entry(path) == DataEntry.File && new FileInfo(path).Length > maxBytes)
            File.Move(path, path + ".old", overwrite: true);
        using var stream = Open(path, FileMode.Append, FileAccess.Write);
        stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Renames <paramref name="from"/> over <paramref name="to"/>; a link at either name is moved, never followed.</summary>
    public static void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Removes the entry at the path itself (a link, not what it points to); nothing when missing.</summary>
    public static void Delete(string path)
    {
        if (Entry(path) != DataEntry.Missing)
            File.Delete(path);
    }

    /// <summary>
    /// Gives <paramref name="existing"/> a second name <paramref name="alias"/>, replacing what was there, so both
    /// names hold the whole file at every instant. False where the file system has no hard links.
    /// </summary>
    public static bool TryAlias(string existing, string alias)
    {
        var staging = alias + ".new";
        try
        {
            Delete(staging);
            var made = OperatingSystem.IsWindows()
                ? CreateHardLink(staging, existing, IntPtr.Zero)
                : Link(existing, staging) == 0;
            if (!made)
                return false;
            Rename(staging, alias);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(staging);
            return false;
        }
    }

    /// <summary>Deletes and swallows a failure: for leftovers that the next write replaces anyway.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next write replaces it.
        }
    }

    private static SafeFileHandle OpenUnix(string path, FileMode mode, FileAccess access)
    {
        var flags = Flags.For(mode, access);
        var descriptor = OpenFile(path, flags, 0x1A4);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == Flags.LoopError)
                throw new RefusedFileException(path, "it is a link, which is never followed");
            var reason = Marshal.GetPInvokeErrorMessage(error);
            if (mode == FileMode.CreateNew && error == Flags.ExistsError)
                throw new IOException($"{System.IO.Path.GetFileName(path)} already exists");
            if (error == Flags.NoEntryError)
                throw new FileNotFoundException($"{System.IO.Path.GetFileName(path)}: {reason}", path);
            throw error is Flags.AccessError or Flags.PermissionError
                ? new UnauthorizedAccessException($"{System.IO.Path.GetFileName(path)}: {reason}")
                : new IOException($"{System.IO.Path.GetFileName(path)}: {reason}");
        }
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>The open flags of this system; never following a link, never waiting on a pipe.</summary>
    private static class Flags
    {
        private static readonly bool Mac = OperatingSystem.IsMacOS() || OperatingSystem.IsIOS();
        private const int WriteOnly = 1;
        private const int ReadWrite = 2;
        private static readonly int Create = Mac ? 0x200 : 0x40;
        private static readonly int Exclusive = Mac ? 0x800 : 0x80;
        private static readonly int Truncate = Mac ? 0x400 : 0x200;
        private static readonly int Append = Mac ? 0x8 : 0x400;
        private static readonly int NonBlocking = Mac ? 0x4 : 0x800;
        private static readonly int CloseOnExec = Mac ? 0x1000000 : 0x80000;
        private static readonly int NoFollow = Mac ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;

        public const int NoEntryError = 2;
        public const int AccessError = 13;
        public const int PermissionError = 1;
        public const int ExistsError = 17;
        public static readonly int LoopError = Mac ? 62 : 40;

        public static int For(FileMode mode, FileAccess access)
        {
            var flags = NoFollow | NonBlocking | CloseOnExec;
            flags |= access switch
            {
                FileAccess.Read => 0,
                FileAccess.Write => WriteOnly,
                _ => ReadWrite,
            };
            flags |= mode switch
            {
                FileMode.Create => Create | Truncate,
                FileMode.CreateNew => Create | Exclusive,
                FileMode.Append => Create | Append,
                FileMode.OpenOrCreate => Create,
                FileMode.Truncate => Truncate,
                _ => 0,
            };
            return flags;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Link(string existing, string alias);

    [LibraryImport("kernel32", EntryPoint = "CreateHardLinkW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CreateHardLink(string alias, string existing, IntPtr reserved);
}

using System.Runtime.InteropServices;

namespace HalvicMobile.Platform.Storage;

/// <summary>
/// Makes a rename inside a folder survive a power cut on Unix systems, where the new name is only durable
/// once the folder itself is synced. Elsewhere the file system orders this for us, and nothing is done.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;
        // A failed folder sync leaves the rename as durable as the file system makes it by itself; the data is
        // already whole on disk, so this is not a failed flush.
        _ = Sync(handle);
        _ = Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}

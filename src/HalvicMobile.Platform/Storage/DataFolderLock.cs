using System.Runtime.InteropServices;

namespace HalvicMobile.Platform.Storage;

/// <summary>
/// One running game per data folder: an exclusive lock of the system on "halvic.lock" inside it. The system
/// lets the lock go when the process ends in any way, so a killed game never leaves the folder locked.
/// </summary>
public sealed partial class DataFolderLock : IDisposable
{
    public const string FileName = "halvic.lock";

    private const int Exclusive = 2;
    private const int NoWait = 4;

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Takes the folder's lock; null with <paramref name="held"/> true when another process holds it, or with
    /// <paramref name="problem"/> saying why the lock file could not be opened.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out bool held, out string? problem)
    {
        held = false;
        problem = null;
        var path = Path.Combine(folder, FileName);
        FileStream? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            if (OperatingSystem.IsWindows())
            {
                file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                return new DataFolderLock(file);
            }
            file = DataFiles.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
            if (Lock((int)file.SafeFileHandle.DangerousGetHandle(), Exclusive | NoWait) == 0)
                return new DataFolderLock(file);
            held = true;
        }
        catch (IOException e) when (OperatingSystem.IsWindows() && file is null && (e.HResult & 0xFFFF) is 32 or 33)
        {
            held = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        file?.Dispose();
        return null;
    }

    public void Dispose() => file.Dispose();

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}

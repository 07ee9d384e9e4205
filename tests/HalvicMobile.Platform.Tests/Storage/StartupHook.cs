using HalvicMobile.Tests.Storage;

/// <summary>
/// Lets the test assembly run as a child process that the kill test can end at a random moment: started with
/// DOTNET_STARTUP_HOOKS naming this assembly and <see cref="FlushKillTests.FolderVariable"/> set, it flushes
/// preferences in a loop until it is killed; with <see cref="DamagedFileTests.LockVariable"/> set it holds that
/// folder's lock until it is killed. The runtime looks this class up by name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(FlushKillTests.FolderVariable) is { Length: > 0 } folder)
            FlushKillTests.FlushForever(folder);
        if (Environment.GetEnvironmentVariable(DamagedFileTests.LockVariable) is { Length: > 0 } locked)
            DamagedFileTests.HoldLockForever(locked);
    }
}

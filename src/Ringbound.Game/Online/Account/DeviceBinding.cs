namespace Ringbound.Game.Online;

/// <summary>An account is played on one device at a time, until it logs out there.</summary>
internal static class DeviceBinding
{
    const string Key = "DeviceID";
    const string Free = "empty";

    /// <returns>The device that holds the account, or null while it is free.</returns>
    public static string? Holder(IReadOnlyDictionary<string, string> userData) =>
        userData.TryGetValue(Key, out var holder) && holder != Free ? holder : null;

    public static Task SaveDeviceID(IBackend backend, string deviceID) => backend.WriteUserData(new Dictionary<string, string> { [Key] = deviceID });

    /// <summary>Nothing is forgotten unless the account was freed, or it would stay bound to a device that no longer knows it.</summary>
    /// <remarks>Once the account is freed, its tokens are ended too; the device forgets it whether or not that succeeds.</remarks>
    public static void LogOut(GameScene scene) => Refusals.Await(scene, SaveDeviceID(scene.Services.Backend, Free), () =>
        scene.Inbox.Await(scene.Services.Backend.LogOut(), () => Forget(scene), () => Forget(scene)));

    static void Forget(GameScene scene)
    {
        scene.dataCtrl.DeleteAll();
        scene.LoadTitle();
    }
}

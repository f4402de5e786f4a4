using Microsoft.Identity.Client.Extensions.Msal;

namespace Quorvia.Desktop;

/// <summary>The system's store of secrets (DPAPI, Keychain, Secret Service), or an encrypted file where there is none.</summary>
/// <param name="folder">Also names the entry in the system's store, so that each data folder has its own.</param>
sealed class CredentialVault(string folder) : IStorage
{
    IStorage Chosen => field ??= OpenSystemStore() ?? (IStorage)new EncryptedFile(folder);

    public byte[] Load() => Chosen.Load();

    public void Save(byte[] bytes) => Chosen.Save(bytes);

    public override string ToString() => "The credential store";

    SystemStore? OpenSystemStore()
    {
        var storage = Storage.Create(new StorageCreationPropertiesBuilder("system", folder)
            .WithMacKeyChain(AppInfo.PackageIdentifier, folder)
            .WithLinuxKeyring(
                AppInfo.PackageIdentifier,
                MsalCacheHelper.LinuxKeyRingDefaultCollection,
                AppInfo.ProductName,
                new("application", AppInfo.PackageIdentifier),
                new("folder", folder))
            .Build());
        try
        {
            storage.VerifyPersistence();
            return new(storage);
        }
        catch (MsalCachePersistenceException)
        {
            return null;
        }
    }

    sealed class SystemStore(Storage storage) : IStorage
    {
        public byte[] Load() => storage.ReadData();

        public void Save(byte[] bytes) => storage.WriteData(bytes);
    }
}

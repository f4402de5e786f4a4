using Microsoft.AspNetCore.DataProtection;

namespace Quorvia.Desktop;

/// <summary>An encrypted file beside its key, in a folder that only its owner may enter.</summary>
/// <remarks>Only a write changes the folder, so that a folder which cannot be written still yields what it holds.</remarks>
public sealed class EncryptedFile(string folder) : IStorage
{
    readonly PlainFile file = new(Path.Combine(folder, "encrypted"));

    /// <summary>Makes no key, not even once the newest has expired: decrypting needs only the key that encrypted.</summary>
    IDataProtector Reader => field ??= Protector(makesKeys: false);

    IDataProtector Writer => field ??= Protector(makesKeys: true);

    public byte[] Load() => file.Load() is { Length: > 0 } encrypted ? Reader.Unprotect(encrypted) : [];

    public void Save(byte[] bytes)
    {
        CloseFolder();
        file.Save(Writer.Protect(bytes));
    }

    IDataProtector Protector(bool makesKeys) => DataProtectionProvider
        .Create(new DirectoryInfo(folder), setup =>
        {
            setup.SetApplicationName(AppInfo.PackageIdentifier);
            if (!makesKeys)
                setup.DisableAutomaticKeyGeneration();
        })
        .CreateProtector(nameof(EncryptedFile));

    /// <summary>The rights are set at every write, because the folder may be there already.</summary>
    void CloseFolder()
    {
        var created = Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            created.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    }
}

using Microsoft.AspNetCore.DataProtection;

namespace Quorvia.Desktop;

/// <summary>An encrypted file beside its key, in a folder that only its owner may enter.</summary>
public sealed class EncryptedFile(string folder) : IStorage
{
    readonly PlainFile file = new(Path.Combine(folder, "encrypted"));

    IDataProtector Protector => field ??= DataProtectionProvider
        .Create(CreateFolder(), setup => setup.SetApplicationName(AppInfo.PackageIdentifier))
        .CreateProtector(nameof(EncryptedFile));

    public byte[] Load() => file.Load() is { Length: > 0 } encrypted ? Protector.Unprotect(encrypted) : [];

    public void Save(byte[] bytes) => file.Save(Protector.Protect(bytes));

    /// <summary>The rights are set every time, because the folder may be there already.</summary>
    DirectoryInfo CreateFolder()
    {
        var created = Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            created.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

        return created;
    }
}

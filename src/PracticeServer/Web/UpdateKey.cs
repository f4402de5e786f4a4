using System.Security.Cryptography;

namespace Quorvia.PracticeServer;

/// <summary>The host's own ECDSA P-256 key pair, with which it signs the update package.</summary>
sealed class UpdateKey
{
    readonly string pem;

    public UpdateKey(string? dataFolder)
    {
        var path = dataFolder is null ? null : Path.Combine(dataFolder, "update-key.pem");
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        if (File.Exists(path))
            key.ImportFromPem(File.ReadAllText(path));
        else if (path is not null)
            SaveForOwnerOnly(path, key.ExportPkcs8PrivateKeyPem());

        pem = key.ExportPkcs8PrivateKeyPem();
        PublicKey = Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());
    }

    public string PublicKey { get; }

    public byte[] Sign(byte[] package)
    {
        using var key = ECDsa.Create();
        key.ImportFromPem(pem);
        return key.SignData(package, HashAlgorithmName.SHA256);
    }

    static void SaveForOwnerOnly(string path, string text)
    {
        // Written aside and then moved, so that a kill never leaves half a key.
        var draft = path + ".new";
        using (var writer = new StreamWriter(OwnerOnly.Open(draft, FileMode.Create)))
            writer.Write(text);
        File.Move(draft, path);
    }
}

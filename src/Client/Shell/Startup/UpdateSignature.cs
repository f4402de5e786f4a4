using System.Security.Cryptography;

namespace Quorvia.Client.Shell;

/// <summary>Updates come over plain HTTP, so only a signature shows that one is the operator's.</summary>
static class UpdateSignature
{
    /// <summary>The signature is published beside the package, under its name with this added.</summary>
    public const string Suffix = ".sig";

    /// <returns>Why the package must not be installed, or null when it may be.</returns>
    public static string? FindFault(byte[] package, HttpRequest signature, string? publicKey)
    {
        if (string.IsNullOrWhiteSpace(publicKey))
            return "No update key is set, so it cannot be verified.";
        if (signature.Error is not null)
            return "It has no signature.";

        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            return key.VerifyData(package, signature.Bytes, HashAlgorithmName.SHA256) ? null : "Its signature is wrong.";
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return "The update key that is set is not a valid key.";
        }
    }
}

/*
 * Lists packages with the size and hash that PackageStore checks their bytes against.
 */
using System.Security.Cryptography;

namespace Quorvia.Engine;

sealed record Manifest(Manifest.Entry?[] Packages)
{
    public sealed record Entry(string Name, long Size, string Sha256)
    {
        /// <summary>
        /// A wrong length fails before anything is hashed.
        /// </summary>
        public bool Matches(byte[] bytes) =>
            bytes.Length == Size && Convert.ToHexString(SHA256.HashData(bytes)).Equals(Sha256, StringComparison.OrdinalIgnoreCase);
    }
}

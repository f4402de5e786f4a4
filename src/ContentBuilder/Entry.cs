namespace Quorvia.ContentBuilder;

/// <summary>One file inside a package.</summary>
sealed record Entry(string Name, byte[] Bytes);

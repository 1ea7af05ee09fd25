using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Tavimo.Engine;

/// <summary>One package as the catalog describes it.</summary>
internal sealed partial record PackageInfo(string Name, int Size, string Sha256, string[] Entries)
{
    /// <summary>The name and the hash become paths and addresses, so nothing in them may lead elsewhere.</summary>
    public bool IsWellFormed => Size > 0 && NamePattern.IsMatch(Name) && HashPattern.IsMatch(Sha256);

    public string FileName => Sha256 + ".zip";

    public string FolderName => Name.Replace('/', '.');

    [GeneratedRegex(@"\A[a-z0-9_]+(/[a-z0-9_]+)*\z")]
    private static partial Regex NamePattern { get; }

    [GeneratedRegex(@"\A[0-9a-f]{64}\z")]
    private static partial Regex HashPattern { get; }

    public bool Matches(ReadOnlySpan<byte> bytes) => bytes.Length == Size && Convert.ToHexStringLower(SHA256.HashData(bytes)) == Sha256;

    /// <summary>Whether a stream holds the package, read from its start to its end.</summary>
    public bool Matches(Stream stream) => stream.Length == Size && Convert.ToHexStringLower(SHA256.HashData(stream)) == Sha256;
}

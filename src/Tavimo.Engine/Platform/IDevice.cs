namespace Tavimo.Engine;

/// <summary>The facts and small services of the device.</summary>
public interface IDevice
{
    DeviceFacts Facts { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The bytes free on the drive that holds a folder. Throws when that cannot be told.</summary>
    long FreeSpace(string folder);

    void CopyToClipboard(string text);

    /// <summary>Opens a web or mail address in the user's own program for it.</summary>
    void OpenLink(string address);

    void Vibrate();
}

/// <summary>What the device is made of. <paramref name="ShaderLevel"/> is ten times the shading language's version.</summary>
public sealed record DeviceFacts(
    string? Model, string? Name, string? GraphicsProcessor, string? Processor, int ProcessorCount, int MemoryMb, int ShaderLevel);

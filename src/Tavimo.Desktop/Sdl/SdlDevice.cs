/*
 * Gathers the machine's facts once, when constructed, and answers the other requests by asking the
 * system or SDL at each call. The constructor also starts SDL's gamepad subsystem, which Vibrate
 * relies on to find controllers.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>The computer's facts and small services.</summary>
internal sealed unsafe class SdlDevice : IDevice
{
    /// <summary>
    /// Integer division gives 21845, a third of the full range of 65535.
    /// </summary>
    private const ushort RumbleStrength = ushort.MaxValue / 3;
    private const uint RumbleMilliseconds = 120;

    public SdlDevice(Display display)
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        // The processor name and shader level come from the display's graphics, so the display
        // must be fully built before this runs.
        Facts = new DeviceFacts(
            RuntimeInformation.OSDescription,
            Environment.MachineName,
            display.Gl.ProcessorName,
            RuntimeInformation.ProcessArchitecture.ToString(),
            Environment.ProcessorCount,
            SDL_GetSystemRAM(),
            display.Gl.ShaderLevel);
    }

    public DeviceFacts Facts { get; }

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public long FreeSpace(string folder) => new DriveInfo(folder).AvailableFreeSpace;

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    public void Vibrate()
    {
        using var controllers = SDL_GetGamepads();
        // A null list makes the comparison false, so the loop is skipped.
        for (int i = 0; i < controllers?.Count; i++)
        {
            // A controller stays open, since closing it would cut the rumble short.
            var controller = SDL_GetGamepadFromID(controllers[i]);
            if (controller is null)
                controller = SDL_OpenGamepad(controllers[i]);
            SDL_RumbleGamepad(controller, RumbleStrength, RumbleStrength, RumbleMilliseconds);
        }
    }
}

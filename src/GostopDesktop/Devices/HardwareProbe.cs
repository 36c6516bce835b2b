/*
 * Gathers the graphics device, screen density, sound and battery state into one Hardware value,
 * through SDL calls made afresh at each Read.
 */
using GostopDesktop.Display;

namespace GostopDesktop.Devices;

/// <summary>Asks SDL about the machine.</summary>
public static unsafe class HardwareProbe
{
    private const float UnscaledDpi = 96;

    public static Hardware Read(GameWindow window)
    {
        int percent;
        // SDL writes -1 into percent when the charge is unknown, and that stays -1 below; 57
        // becomes 0.57.
        var power = SDL_GetPowerInfo(null, &percent);
        // Without the audio subsystem the list is null, and the comparison with zero below then
        // gives false.
        using var speakers = SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 ? SDL_GetAudioPlaybackDevices() : null;
        return new()
        {
            Graphics = window.Graphics,
            ScreenDpi = UnscaledDpi * SDL_GetWindowDisplayScale(window.Handle),
            HasAudio = speakers?.Count > 0,
            BatteryLevel = percent < 0 ? -1 : percent / 100f,
            Battery = power switch
            {
                SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryStatus.Discharging,
                SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryStatus.Charging,
                SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryStatus.Full,
                _ => BatteryStatus.Unknown,
            },
        };
    }
}

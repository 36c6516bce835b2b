/*
 * Builds a device whose services run through fault wrappers, and keeps the wrappers in static
 * properties where a test can reach them while the game runs. The properties stay null until a
 * device from NewDevice starts and its WrapServices hook fills them.
 */
using Services.Auth;
using Services.Database;
using Services.Games;
using Services.Handset;
using Services.Network;
using Services.Store;

namespace GostopApp.Tests.Screens.Settings;

/// <summary>A device on which a test can spoil whatever the settings screen calls. The wrappers are new in each start.</summary>
internal static class SpoiltServices
{
    public static Faults<IRealtimeDatabase> Database { get; private set; } = null!;

    public static Faults<IAuthService> Auth { get; private set; } = null!;

    public static Faults<IReachability> Network { get; private set; } = null!;

    public static Faults<IGamesService> Games { get; private set; } = null!;

    public static Faults<IHandset> Handset { get; private set; } = null!;

    public static Faults<IAppStore> Store { get; private set; } = null!;

    /// <summary>
    /// One expression both stores a wrapper for the test and hands its Service to the game, so what
    /// the test spoils is what the game calls. Null flags give a default BuildFlags.
    /// </summary>
    public static Device NewDevice(BuildFlags? flags = null) => new()
    {
        Flags = flags ?? new(),
        WrapServices = services => services with
        {
            Database = (Database = new(services.Database)).Service,
            Auth = (Auth = new(services.Auth)).Service,
            Reachability = (Network = new(services.Reachability)).Service,
            Games = (Games = new(services.Games)).Service,
            Handset = (Handset = new(services.Handset)).Service,
            Store = (Store = new(services.Store)).Service,
        },
    };
}

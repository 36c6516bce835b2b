using Services.Database;

namespace GostopApp.Tests.Harness;

/// <summary>A device whose database calls a test can spoil.</summary>
public static class SpoiltDatabase
{
    /// <summary>The wrapper of the start under way. Like all statics, it is new in each start.</summary>
    public static Faults<IRealtimeDatabase> Database { get; private set; } = null!;

    public static Device NewDevice() => new()
    {
        WrapServices = services => services with { Database = (Database = new(services.Database)).Service },
    };
}

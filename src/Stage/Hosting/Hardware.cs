namespace Stage.Hosting;

/// <summary>What only the host can tell about the machine. A fresh value knows nothing and draws on the processor.</summary>
public sealed record Hardware
{
    public GraphicsDevice Graphics { get; init; } = GraphicsDevice.Processor;

    /// <summary>Dots for each inch, as the desktop's scale implies; 0 when it is not known.</summary>
    public float ScreenDpi { get; init; }

    public bool HasAudio { get; init; }

    public BatteryStatus Battery { get; init; }

    /// <summary>From 0 to 1; -1 when it is not known.</summary>
    public float BatteryLevel { get; init; } = -1;
}

/// <summary>What draws the frames. Its shader level is the shading language's version times ten.</summary>
public sealed record GraphicsDevice(string Name, string Interface, string Vendor, int ShaderLevel, bool HasInstancing)
{
    public static GraphicsDevice Processor { get; } = new("Software raster", "Software", "None", 0, HasInstancing: false);
}

public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    Full,
}

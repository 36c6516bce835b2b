/*
 * Fills the inherited page of groups with what ProjectInfo and DeviceInfo report. Initialize
 * empties the page and appends the fixed rows, and the console calls it at each reset, so rows
 * from AppendExtra last only until then. A group is made by the first Append under its name, which
 * makes the order of the calls the order on the page. The values are texts taken at that moment
 * and do not follow later changes.
 */
namespace VeskDebug.Facts;

/// <summary>The system page: facts about the build, the machine and the screen.</summary>
public sealed class SystemView : RootView
{
    /// <summary>Whether a group moves to the top when it gets an extra row.</summary>
    public bool ExtraAlwaysTop { get; set; } = true;

    /// <summary>Starts again from the fixed rows.</summary>
    public void Initialize()
    {
        // Append reuses a group that has the same name, so without this a second call would add
        // each fixed row again.
        Remove();
        Append("Game", "Product Name", ProjectInfo.ProductName);
        Append("Game", "Identifier", ProjectInfo.Identifier);
        Append("Game", "Version", ProjectInfo.Version);
        Append("Game", "Stage Version", ProjectInfo.EngineVersion);

        // A line holds two values, so these five rows take three lines and the last is half empty.
        Append("Device", "Device Name", DeviceInfo.DeviceName);
        Append("Device", "Device Model", DeviceInfo.DeviceModel);
        Append("Device", "Device Type", DeviceInfo.DeviceType);
        Append("Device", "Battery Status", DeviceInfo.BatteryStatus);
        Append("Device", "Battery Level", DeviceInfo.BatteryLevel);

        Append("System", "Operating System", DeviceInfo.OperatingSystem);
        Append("System", "Operating System Family", DeviceInfo.OperatingSystemFamily);
        Append("System", "System Language", DeviceInfo.SystemLanguage);
        Append("System", "System Memory Size", DeviceInfo.SystemMemorySize);
        Append("System", "Processor Type", DeviceInfo.ProcessorType);
        Append("System", "Processor Count", DeviceInfo.ProcessorCount);

        Append("Screen", "Screen Resolution", DeviceInfo.ScreenResolution);
        Append("Screen", "Screen Orientation", DeviceInfo.ScreenOrientation);
        Append("Screen", "AspectRatio", DeviceInfo.AspectRatio);
        Append("Screen", "Screen DPI", DeviceInfo.ScreenDPI);

        Append("Graphics", "Graphics Device Name", DeviceInfo.GraphicsDeviceName);
        Append("Graphics", "Graphics Device Type", DeviceInfo.GraphicsDeviceType);
        Append("Graphics", "Graphics Device Vendor", DeviceInfo.GraphicsDeviceVendor);
        Append("Graphics", "Graphics Memory Size", DeviceInfo.GraphicsMemorySize);
        Append("Graphics", "Graphics Shader Level", DeviceInfo.GraphicsShaderLevel);
        Append("Graphics", "Graphics Multi Threaded", DeviceInfo.GraphicsMultiThreaded);

        Append("Features", "Vibration", DeviceInfo.SupportsVibration);
        Append("Features", "Shadows", DeviceInfo.SupportsShadows);
        Append("Features", "Instancing", DeviceInfo.SupportsInstancing);
        Append("Features", "LocationService", DeviceInfo.SupportsLocationService);
        Append("Features", "Accelerometer", DeviceInfo.SupportsAccelerometer);
        Append("Features", "Gyroscope", DeviceInfo.SupportsGyroscope);
        Append("Features", "Audio", DeviceInfo.SupportsAudio);
    }

    public void AppendExtra(string name, string key, string value)
    {
        Append(name, key, value);
        // Append has made sure that the group exists, so CreateGroup only looks it up here. A
        // fixed group such as "Device" moves up as well, and the group that gained a row last
        // stands first.
        if (ExtraAlwaysTop)
            CreateGroup(name).SiblingIndex = 0;
    }
}

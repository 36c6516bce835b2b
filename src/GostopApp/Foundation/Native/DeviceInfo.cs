using System.Runtime.InteropServices;

namespace GostopApp.Foundation.Native;

/// <summary>What the machine says about itself.</summary>
public static class DeviceInfo
{
    /// <summary>A desktop has no model name, so its system and processor stand for one.</summary>
    public static string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    /// <summary>Empty on any other system, whatever platform the build is for.</summary>
    public static string AndroidRelease => OperatingSystem.IsAndroid() ? Environment.OSVersion.Version.ToString() : "";
}

/*
 * Turns what the runtime, the operating system and the stage report into texts for the system
 * page. Facts that are kept sit together in one Reading, which the first property to need it
 * creates and Refresh replaces; the other properties ask their source, or give a fixed answer, at
 * each call. A Reading takes the screen and the hardware from Director.Current, so the stage has
 * to be up before such a fact is asked for.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using static System.FormattableString;
using Os = System.OperatingSystem;

namespace VeskDebug.Facts;

/// <summary>
/// The machine's facts as texts. Resolution, orientation, battery and language are always current; the rest is read on first
/// use, and again by <see cref="Refresh"/>.
/// </summary>
public static class DeviceInfo
{
    private const string Unknown = "Unknown";
    private const long Megabyte = 1024 * 1024;

    private static Reading? _reading;

    public static string DeviceName => Read.Name;

    public static string DeviceModel => Read.Model;

    public static string DeviceType => Os.IsAndroid() || Os.IsIOS() ? "Handheld" : "Desktop";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string OperatingSystemFamily =>
        Os.IsWindows() ? "Windows" : Os.IsMacOS() ? "MacOSX" : Os.IsLinux() ? "Linux" : "Other";

    /// <summary>
    /// The integer division drops any part of a megabyte: 8,589,934,592 bytes become "8192".
    /// </summary>
    public static string SystemMemorySize => Invariant($"{Read.MemoryBytes / Megabyte}");

    public static string ProcessorType => Read.Processor;

    public static string ProcessorCount => Invariant($"{Environment.ProcessorCount}");

    /// <summary>
    /// The longer side over the shorter, so turning the screen makes no difference: 1920 by 1080
    /// and 1080 by 1920 both give about 1.78.
    /// </summary>
    public static string AspectRatio =>
        Invariant($"{Math.Max(Read.Screen.X, Read.Screen.Y) / Math.Min(Read.Screen.X, Read.Screen.Y)}");

    public static string ScreenDPI => Invariant($"{Read.Hardware.ScreenDpi}");

    public static string GraphicsDeviceName => Read.Hardware.Graphics.Name;

    public static string GraphicsDeviceType => Read.Hardware.Graphics.Interface;

    public static string GraphicsDeviceVendor => Read.Hardware.Graphics.Vendor;

    /// <summary>Always 0, for unknown: neither way of drawing reports it.</summary>
    public static string GraphicsMemorySize => "0";

    public static string GraphicsShaderLevel => Invariant($"{Read.Hardware.Graphics.ShaderLevel}");

    /// <summary>The stage draws on the frame loop's own thread.</summary>
    public static string GraphicsMultiThreaded => bool.FalseString;

    // The stage has no motor, sensors, location or three-dimensional lighting to offer, on any machine.
    public static string SupportsVibration => bool.FalseString;

    public static string SupportsShadows => bool.FalseString;

    public static string SupportsLocationService => bool.FalseString;

    public static string SupportsAccelerometer => bool.FalseString;

    public static string SupportsGyroscope => bool.FalseString;

    public static string SupportsInstancing => Read.Hardware.Graphics.HasInstancing.ToString();

    public static string SupportsAudio => Read.Hardware.HasAudio.ToString();

    public static string ScreenResolution => Invariant($"{Screen.X}x{Screen.Y}");

    /// <summary>
    /// Only a greater width counts as landscape, so a square screen is reported as portrait.
    /// </summary>
    public static string ScreenOrientation => Screen.X > Screen.Y ? "LandscapeLeft" : "Portrait";

    public static string BatteryStatus => Director.Current.Host.Hardware.Battery.ToString();

    public static string BatteryLevel => $"{Director.Current.Host.Hardware.BatteryLevel * 100}%";

    /// <summary>
    /// Going through the two-letter code drops the region, so "de-AT" gives "German" and not
    /// "German (Austria)". The invariant culture has an empty name and ends as Unknown.
    /// </summary>
    public static string SystemLanguage => CultureInfo.InstalledUICulture is { Name: not "" } culture
        ? CultureInfo.GetCultureInfo(culture.TwoLetterISOLanguageName).EnglishName
        : Unknown;

    private static Vector2 Screen => Director.Current.Viewport.Pixels;

    private static Reading Read => _reading ??= new();

    public static void Refresh() => _reading = new();

    /// <summary>The lines of one of the kernel's files; none on a system that has no such file.</summary>
    private static string[] KernelFile(string path)
    {
        // A file that exists can still be forbidden or fail while being read, so those errors
        // count as no lines and the caller goes on to its fallback.
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private sealed class Reading
    {
        public string Name { get; } = Environment.MachineName;

        public string Model { get; } = KernelFile("/sys/class/dmi/id/product_name").FirstOrDefault() ?? Unknown;

        /// <summary>
        /// Tries three sources in turn, and the last always has an answer. Splitting into at most
        /// two pieces keeps a later ": " in the value: "model name : A: B" gives "A: B".
        /// </summary>
        public string Processor { get; } =
            KernelFile("/proc/cpuinfo")
                .FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))?.Split(": ", 2)[^1]
            ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")
            ?? RuntimeInformation.OSArchitecture.ToString();

        /// <summary>
        /// This is what the garbage collector may use, so a container's limit can make it less than
        /// the machine's physical memory.
        /// </summary>
        public long MemoryBytes { get; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;

        public Vector2 Screen { get; } = DeviceInfo.Screen;

        public Hardware Hardware { get; } = Director.Current.Host.Hardware;
    }
}

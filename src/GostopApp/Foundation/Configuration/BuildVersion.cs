using System.Globalization;

namespace GostopApp.Foundation.Configuration;

/// <summary>
/// An app version. Both numbers stay the texts they were given as, because "6.3" and "6.03" are different versions.
/// </summary>
public record struct BuildVersion(string MajorVersion, string MinorVersion)
{
    /// <summary>Reads "major.minor" and ignores further pieces. A text without a point is out of range.</summary>
    public BuildVersion(string version)
        : this(version.Split('.')[0], version.Split('.')[1])
    {
    }

    public readonly string VersionString => $"{MajorVersion}.{MinorVersion}";

    public readonly int AosVersionCode => (Major * 100) + Minor;

    public readonly int IosVersionCode => AosVersionCode;

    public readonly string VersionNameRelease => VersionString + ".9";

    public readonly string VersionNameQa => VersionString + ".0";

    public readonly string FullVersionDesc => $"{VersionString}_{AosVersionCode}";

    private readonly int Major => int.Parse(MajorVersion, CultureInfo.InvariantCulture);

    private readonly int Minor => int.Parse(MinorVersion, CultureInfo.InvariantCulture);

    /// <summary>Reads a text from outside the build. False unless it begins with two numbers of plain digits.</summary>
    public static bool TryParse(string? text, out BuildVersion version)
    {
        version = text?.Split('.') is [var major, var minor, ..] && IsNumber(major) && IsNumber(minor)
            ? new(major, minor)
            : default;
        return version != default;

        static bool IsNumber(string piece) => int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out _);
    }

    /// <summary>Whether this version is an update of the given kind to <paramref name="installed"/>.</summary>
    public readonly bool IsUpdateOf(BuildVersion installed, AppUpdateType kind) => kind switch
    {
        AppUpdateType.MAJOR_UPDATE => HasNewerMajorThan(installed),
        AppUpdateType.MINOR_UPDATE => Major == installed.Major && HasNewerMinorThan(installed),
        _ => false,
    };

    public override readonly string ToString() => VersionString;

    private readonly bool HasNewerMajorThan(BuildVersion installed)
    {
        var newer = Major > installed.Major;
        Debug.LogVerb($"GetUpdateVersion  MAJOR_UPDATE : {MajorVersion}  > {installed.MajorVersion} : {newer}");
        return newer;
    }

    // Minors of unequal length read as decimal fractions cut to two places, so 6.3 is newer than 6.21.
    private readonly bool HasNewerMinorThan(BuildVersion installed)
    {
        if (MinorVersion.Length == installed.MinorVersion.Length)
            return Minor > installed.Minor;

        const int Places = 2;
        var offered = MinorVersion.PadRight(Places, '0');
        var current = installed.MinorVersion.PadRight(Places, '0');
        Debug.LogVerb($"GetUpdateVersion  MINOR_UPDATE : {offered}  > {current}");
        for (var place = 0; place < Places; place++)
        {
            var newer = DigitAt(offered, place) > DigitAt(current, place);
            Debug.LogVerb($"GetUpdateVersion  MINOR_UPDATE [{place}]: {offered[place]}  > {current[place]} : {newer}");
            if (offered[place] != current[place])
                return newer;
        }

        return false;
    }

    private static int DigitAt(string number, int place) => int.Parse(number.AsSpan(place, 1), CultureInfo.InvariantCulture);
}

/// <summary>How far the installed app is behind the announced version.</summary>
public enum AppUpdateType
{
    MAJOR_UPDATE = 0,
    MINOR_UPDATE = 1,
    NONE = 2,
}

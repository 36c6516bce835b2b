namespace BatchBuild;

/// <summary>What a build can be made for.</summary>
public static class BuildPlatformInfo
{
    public enum Platform
    {
        Android,
        PC,
        iOS,
    }
}

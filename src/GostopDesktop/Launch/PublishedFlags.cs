using System.Reflection;

namespace GostopDesktop.Launch;

/// <summary>The flags that a published build carries; the project file writes them into the assembly.</summary>
public static class PublishedFlags
{
    /// <summary>Null when the game is run from source.</summary>
    public static BuildFlags? Read()
    {
        var values = typeof(PublishedFlags).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .ToDictionary(attribute => attribute.Key, attribute => attribute.Value ?? "");
        if (!values.TryGetValue(nameof(BuildFlags.Edition), out var edition))
            return null;

        return new()
        {
            Edition = Enum.Parse<ProjectType>(edition),
            IsRelease = bool.Parse(values[nameof(BuildFlags.IsRelease)]),
            Store = Enum.Parse<eSTORE_TYPE>(values[nameof(BuildFlags.Store)]),
            Server = Enum.Parse<ServerType>(values[nameof(BuildFlags.Server)]),
        };
    }
}

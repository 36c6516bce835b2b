namespace BatchBuild;

/// <summary>The build cannot go on, for the reason that the message gives.</summary>
public sealed class BuildException(string message) : Exception(message);

namespace Stage.Hosting;

/// <summary>What the app that runs on a stage calls itself.</summary>
public sealed record ProductInfo(string Name = "", string Identifier = "", string Version = "");

using System.Text.Json;

namespace Balancing.Deals;

/// <summary>One of the game's lists of preset deals: what a deal must do to get in, and where the list is kept.</summary>
/// <param name="Type">Which list.</param>
/// <param name="Seed">Seeds its shuffles and its trial games.</param>
/// <param name="FewestWins">Of a deal's <see cref="DealGenerator.Trials"/> games, the player must win this many.</param>
/// <param name="MostWins">And no more than this: a deal that cannot be lost is no game.</param>
public sealed record DealList(BALANCE_TAN_TYPE Type, int Seed, int FewestWins, int MostWins)
{
    public const int Size = 600;

    public static DealList Normal { get; } = new(BALANCE_TAN_TYPE.NormalLevel, Seed: 1, FewestWins: 10, MostWins: 14);

    public static DealList Low { get; } = new(BALANCE_TAN_TYPE.LowLevel, Seed: 2, FewestWins: 14, MostWins: 16);

    public static IReadOnlyList<DealList> All { get; } = [Normal, Low];

    private string ResourcePath => $"Tan/{Type}";

    /// <summary>The deals that the game ships.</summary>
    public IReadOnlyList<BalanceTanData> Load() =>
        DataAsset.Load(ResourcePath, AssetJson.Default.BalanceTan)?.TAN ?? throw new FileNotFoundException($"There is no {ResourcePath}.");

    /// <summary>Writes a deal to a line, so that a change reads well as a diff.</summary>
    public void Save(IEnumerable<BalanceTanData> deals, string assetsFolder)
    {
        var lines = string.Join(",\n", deals.Select(deal => $"    {JsonSerializer.Serialize(deal)}"));
        File.WriteAllText(Path.Combine(assetsFolder, $"{ResourcePath}.json"), $"{{\n  \"TAN\": [\n{lines}\n  ]\n}}\n");
    }
}

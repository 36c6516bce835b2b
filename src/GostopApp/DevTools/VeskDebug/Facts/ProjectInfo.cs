namespace VeskDebug.Facts;

/// <summary>What the app is, as it told the stage. Read on first use, and again by <see cref="Refresh"/>.</summary>
public static class ProjectInfo
{
    private static ProductInfo? _product;

    public static string ProductName => Product.Name;

    public static string Identifier => Product.Identifier;

    public static string Version => Product.Version;

    public static string EngineVersion => typeof(Director).Assembly.GetName().Version?.ToString(3) ?? "";

    private static ProductInfo Product => _product ??= Director.Current.Product;

    public static void Refresh() => _product = Director.Current.Product;
}

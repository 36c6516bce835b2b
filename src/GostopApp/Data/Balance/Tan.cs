namespace GostopApp.Data.Balance;

/// <summary>The hand-picked deals that the developer screens list. None are shipped, so none is ever selected.</summary>
public sealed class Tan
{
    public int SelectTanIndex => -1;

    public List<TanData> TanList { get; } = [];
}

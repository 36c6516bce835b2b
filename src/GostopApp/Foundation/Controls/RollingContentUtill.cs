namespace GostopApp.Foundation.Controls;

/// <summary>A ticker: a window in which a column of items rolls up one item at a time, round and round.</summary>
public sealed class RollingContentUtill : Node
{
    private readonly Node content;

    /// <param name="items">Holds the items and lays them out in their order, from the top.</param>
    public RollingContentUtill(Node items)
    {
        content = Add(items);
        content.Dock = Anchor.Top;
        Clips = true;
    }

    /// <summary>The distance of one step.</summary>
    public float itemWidth { get; init; }

    public float moveTime { get; init; } = 1;

    public float waitTime { get; init; } = 1;

    public async Task<bool> Rolling()
    {
        await QuibTween.moveLocalY(content, content.LocalPosition.Y + itemWidth, moveTime).SetOnComplete(Reposition);
        return true;
    }

    /// <summary>Snaps back with the first item moved to the end, which looks like no change at all.</summary>
    public void Reposition()
    {
        content.Position = Vector2.Zero;
        if (content.Children is [var first, ..])
            first.BringToFront();
    }

    protected override void OnStart()
    {
        content.Position = Vector2.Zero;
        RollUntilDestroyed().Forget();
    }

    private async Task RollUntilDestroyed()
    {
        while (!IsDestroyed)
        {
            await Wait.Milliseconds((int)(waitTime * 1000), Lifetime);
            await Rolling();
        }
    }
}

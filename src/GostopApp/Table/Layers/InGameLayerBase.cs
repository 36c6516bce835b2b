namespace GostopApp.Table.Layers;

/// <summary>One of the screen-filling layers that the table scene is stacked from.</summary>
public abstract class InGameLayerBase : Node
{
    protected InGameLayerBase() => Anchor = Anchor.Fill;

    /// <summary>Resets the layer's own view and ends its pending awaits. It may be called any number of times.</summary>
    public virtual void Clear()
    {
    }
}

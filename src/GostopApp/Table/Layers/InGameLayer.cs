namespace GostopApp.Table.Layers;

/// <summary>A layer that the rest of the table reaches through its type.</summary>
public abstract class InGameLayer<T> : InGameLayerBase where T : InGameLayer<T>
{
    // Set on construction, so that the scene finds its layers when it wakes, which is before they do.
    protected InGameLayer() => Instance = (T)this;

    /// <summary>The layer of the current table scene; only valid while that scene lives.</summary>
    public static T Instance { get; private set; } = null!;
}

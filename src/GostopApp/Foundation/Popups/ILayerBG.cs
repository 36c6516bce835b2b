namespace GostopApp.Foundation.Popups;

/// <summary>A screen layer with a dim of its own, which gives way to the popup stack's so that two never add up.</summary>
public interface ILayerBG
{
    /// <summary>The drawing order; higher is in front.</summary>
    int Depth { get; }

    PopupBG? PopupBG { get; }

    /// <summary>Hides the layer's dim, or lets the layer decide on it again. Answers whether it is shown.</summary>
    bool SetBackground(bool enable);

    /// <summary>Whether the layer now shows something that needs a dim.</summary>
    bool CheckActiveLayerBG();
}

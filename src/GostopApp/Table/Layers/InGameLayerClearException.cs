namespace GostopApp.Table.Layers;

/// <summary>Ends the awaits on a layer's popups and effects when the layer is cleared, so that no flow waits for ever.</summary>
public sealed class InGameLayerClearException : Exception;

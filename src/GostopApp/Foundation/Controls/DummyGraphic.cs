namespace GostopApp.Foundation.Controls;

/// <summary>A rectangle that draws nothing and still takes the pointer.</summary>
public sealed class DummyGraphic : PointerArea;

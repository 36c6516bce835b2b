namespace GostopApp.Table;

/// <summary>The table scene.</summary>
public sealed class InGameScene : Node
{
    public InGameScene() => Children =
    [
    ];
}

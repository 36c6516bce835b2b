namespace Stage.Tree;

/// <summary>A change to how a node and all below it are drawn, which neither the pointer nor any layout notices.</summary>
/// <param name="Zoom">A scale about the node's middle.</param>
/// <param name="Brightness">From 0, black, to 1, unchanged.</param>
public readonly record struct Emphasis(float Zoom, float Brightness)
{
    public static Emphasis None => new(1, 1);
}

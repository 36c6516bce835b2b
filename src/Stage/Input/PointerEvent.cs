using System.Numerics;

namespace Stage.Input;

/// <summary>The pointer at one moment, in world units.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved since the previous event.</param>
/// <param name="PressPosition">Where the latest press began.</param>
/// <param name="IsPressed">Whether the button is held.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsPressed)
{
    /// <summary>How far the pointer is from where it was pressed.</summary>
    public Vector2 Travel => Position - PressPosition;
}

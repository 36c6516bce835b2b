namespace GostopApp.Screens.Tutorial;

/// <summary>A piece of the table's cloth to lay cards on. It may be light, so lettering on it needs an outline.</summary>
internal sealed class Mat : Box
{
    public Mat(Vector2 size) : base(Theme.Palette["cloth"], cornerRadius: 28) => Size = size;
}

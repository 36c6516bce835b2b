namespace GostopApp.Screens.Tutorial;

/// <summary>A piece of the table's cloth to lay cards on. Some editions' cloth is light, so its lettering needs an outline.</summary>
internal sealed class Mat : Box
{
    public Mat(Vector2 size) : base(Theme.Palette["cloth"], cornerRadius: 28) => Size = size;
}

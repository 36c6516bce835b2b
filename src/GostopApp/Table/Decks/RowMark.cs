namespace GostopApp.Table.Decks;

/// <summary>A mark on a capture row. It starts hidden, and is stamped down whenever it is shown.</summary>
internal sealed class RowMark : Image
{
    public RowMark(string name) : base(Theme.Sprite($"Table/{name}")) => (Name, Active) = (name, false);

    protected override void OnEnable()
    {
        this.CancelTweens();
        Zoom = 1.6f;
        this.TweenScale(1, 0.22f).Eased(Ease.OutBack);
    }
}

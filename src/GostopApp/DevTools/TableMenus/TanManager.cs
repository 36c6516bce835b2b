/*
 * Provides the window and the entry type for picking a preset deal. The window starts with a fixed
 * message above an empty column, and TanItemList reads the entries from that column. An entry
 * keeps its manager, from which it also takes its width.
 */
using GostopApp.DevTools.Controls;

namespace GostopApp.DevTools.TableMenus;

/// <summary>The shell of a preset-deal picker: it lists nothing. Deals are forced from <see cref="BotDebugMenu"/>.</summary>
public sealed class TanManager : DevWindow
{
    private readonly Column listRoot = new(DevLook.Gap);

    public TanManager() : base("탄 선택", width: 760)
    {
        // Creating the window is what brings it up, since Show does nothing.
        Active = true;
        Body = [DevControls.Text(InnerWidth, "고를 수 있는 탄이 없습니다.\n탄 번호는 Bot / 봇 레벨변경에서 지정하세요."), listRoot];
    }

    public IEnumerable<TanListItem> TanItemList => listRoot.Children.OfType<TanListItem>();

    /// <summary>Does nothing.</summary>
    public void Show()
    {
    }

    public void Hide()
    {
        Active = false;
        listRoot.DestroyChildren();
    }

    /// <summary>
    /// Goes through Hide so that closing by any route also destroys the entries.
    /// </summary>
    public override void Close() => Hide();
}

/// <summary>An entry of the picker.</summary>
public sealed class TanListItem : Button
{
    private readonly Label tanName = new(DevLook.Text);

    public TanListItem(TanManager manager)
    {
        (Manager, Size) = (manager, new(manager.InnerWidth, DevLook.ControlHeight));
        Children = [DevLook.Framed(), tanName];
        Clicked += OnClickTanButton;
    }

    public TanManager Manager { get; }

    public int Index { get; set; } = -1;

    public string TanName { set => tanName.Text = value; }

    /// <summary>Does nothing.</summary>
    public void OnClickTanButton()
    {
    }
}

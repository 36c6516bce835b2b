/*
 * Queues toast texts and turns them into ToastPopup nodes. Add enqueues, and OpenNextToast opens
 * one text if fewer than two toasts are listed and none is sliding; otherwise the text waits. Each
 * popup calls back, MoveComplete after its slide and Close when its time is up, and both try the
 * queue again.
 */
namespace GostopApp.Foundation.Toasts;

/// <summary>Shows queued toasts, at most two at a time: a new one slides into the top row and pushes the last one down.</summary>
public sealed class ToastManager : Node
{
    private const int MaxShown = 2;

    private readonly Queue<string> ToastQueue = new();
    private readonly List<ToastPopup> list = [];
    private readonly Node staticToastroot = new() { Anchor = Anchor.Top, Y = -ToastPopup.FIRST_POSY };
    private readonly Node normalToastroot = new() { Anchor = Anchor.Top, PassesPointer = true };

    public ToastManager()
    {
        Anchor = Anchor.Fill;
        Children = [staticToastroot, normalToastroot];
    }

    /// <summary>Whether a toast is still sliding in.</summary>
    public bool isToastMoving { get; private set; }

    public void Add(string desc)
    {
        Debug.LogVerb($"ToastManager Add {desc}");
        ToastQueue.Enqueue(desc);
        OpenNextToast();
    }

    public void OpenNextToast()
    {
        if (ToastQueue.Count == 0)
            return;

        if (list.Count < MaxShown && !isToastMoving)
        {
            Debug.LogVerb($"OpenNextToast {ToastQueue.Peek()}");
            Open(ToastQueue.Dequeue());
        }
        else
        {
            Debug.LogWarn($"Wait Toast. list.Count {list.Count} isToastMoving {isToastMoving}");
        }
    }

    /// <summary>Shows a toast now, past the queue.</summary>
    public void Open(string desc)
    {
        isToastMoving = true;
        Debug.LogVerb($"ToastManager Open desc:{desc}");
        var toast = normalToastroot.Add(new ToastPopup());
        toast.SendToBack();
        toast.SetPopup(this, desc);
        // Added before the loop because RowOf counts from the list's length; an older toast then
        // moves to row 1, which shortens its life.
        list.Add(toast);
        for (var i = 0; i < list.Count; i++)
            list[i].Open(RowOf(i));
    }

    public void Close(ToastPopup toast)
    {
        list.Remove(toast);
        toast.Destroy();
        // With no toast left nothing is sliding, and a flag left set would hold back the queue.
        if (list.Count == 0)
            isToastMoving = false;
        Reorder();
        OpenNextToast();
    }

    public void Reorder()
    {
        for (var i = 0; i < list.Count; i++)
            list[i].Reorder(RowOf(i));
    }

    public void MoveComplete(ToastPopup toast)
    {
        isToastMoving = false;
        OpenNextToast();
    }

    /// <summary>Update toasts are neither queued nor counted.</summary>
    public void UpdateToastOpen()
    {
        Debug.LogVerb("ToastManager StaticOpen");
        staticToastroot.Add(new UpdateToastPopup()).Open();
    }

    /// <summary>
    /// The newest toast is last in the list and gets row 0: with two listed, index 0 gives 2 - 1 -
    /// 0 = 1 and index 1 gives 0.
    /// </summary>
    private int RowOf(int index) => list.Count - 1 - index;
}

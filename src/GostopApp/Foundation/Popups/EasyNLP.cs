namespace GostopApp.Foundation.Popups;

/// <summary>Shows the loading overlay for as long as a <c>using</c> scope lasts.</summary>
public sealed class EasyNLP : IDisposable
{
    private readonly Popup? _popup = GlobalPopup.NetworkLoading();

    public void Dispose()
    {
        if (!_popup.IsNull())
            _popup.ClosePopup();
    }
}

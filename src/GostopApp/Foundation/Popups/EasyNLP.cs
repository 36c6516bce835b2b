namespace GostopApp.Foundation.Popups;

/// <summary>Shows the loading overlay for as long as a <c>using</c> scope lasts.</summary>
public sealed class EasyNLP : IDisposable
{
    private readonly Popup? _popup = GlobalPopup.NetworkLoading();

    /// <summary>Leaves only the dim, for a notice that takes the middle of the screen.</summary>
    public void HideSpinner() => _popup?.Opacity = 0;

    public void Dispose()
    {
        if (!_popup.IsNull())
            _popup.ClosePopup();
    }
}

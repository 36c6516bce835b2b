namespace GostopApp.Foundation.Popups;

/// <summary>Holds the player up while the backend is awaited. It comes and goes at once, and ignores the back key.</summary>
public sealed class NetworkLoadingPopup : Popup
{
    public NetworkLoadingPopup()
    {
        bgColor = Theme.Dim;
        Children =
        [
            new Column(gap: 20)
            {
                Padding = new(72, 52),
                Children =
                [
                    Panel.Behind(Theme.Plate),
                    new Spinner { Size = new(132) },
                    new Label(Theme.LightBody, "잠시만 기다려 주세요"),
                ],
            },
        ];
    }

    public override void Initialize() => Place(zoom: 1);

    public override void PopupCloseFromManager() => PopupAnimationComplete();

    public override void OnClickBackKey()
    {
    }

    protected override void OnStart() => PopupAnimationStartComplete();
}

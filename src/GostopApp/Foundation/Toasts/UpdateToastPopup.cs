/*
 * Slides a toast panel in through Open, and its one button runs OnClickUpdateAsync, which awaits
 * the install and then destroys the panel. Open may be called again, since it restarts the slide
 * from the hidden offset. If the install throws, the panel stays and its button can be pressed
 * again.
 */
namespace GostopApp.Foundation.Toasts;

/// <summary>Says that a store update has been downloaded, and stays until its button has installed it.</summary>
public sealed class UpdateToastPopup : Panel
{
    private const float HiddenY = 136;
    private const float ShownY = 20;
    private const float SlideSeconds = 0.5f;

    public UpdateToastPopup()
        : base(Theme.Toast)
    {
        (Dock, Size, TakesPointer) = (Anchor.Top, new(760, 124), true);
        Children =
        [
            new Row(gap: 22)
            {
                Children =
                [
                    Icons.Update.At(68),
                    new Label(Theme.LightBody with { Size = 32 }, "새 버전이 준비되었습니다"),
                    Buttons.Primary("설치", () => OnClickUpdateAsync().Forget(), Buttons.Compact),
                ],
            },
        ];
    }

    public void Open()
    {
        Y = HiddenY;
        QuibTween.cancel(this);
        // This tween writes to no property itself, so the callback has to set Y; easeOutBack
        // carries it past 20 before it settles there.
        QuibTween.value(this, HiddenY, ShownY, SlideSeconds).SetEase(QuibTween.EaseType.easeOutBack).SetOnUpdate(y => Y = y);
    }

    public async Task OnClickUpdateAsync()
    {
        GlobalSoundList.PlayButtonSound();
        // Keeps a second press from starting another install while this one is awaited.
        Interactable = false;
        try
        {
            await AppUpdateController.Instance.InstallFlexibleUpdate();
        }
        finally
        {
            Interactable = true;
        }

        QuibTween.cancel(this);
        Destroy();
    }
}

namespace GostopApp.Foundation.Toasts;

/// <summary>Raises short notices at the top of any screen. They need no answer and let the pointer through.</summary>
public sealed class Toast : SingletonMono<Toast>
{
    public Toast() => Manager = Add(Templates.Create<ToastManager>(nameof(ToastManager))!);

    public ToastManager Manager { get; }

    protected override int Depth => 200;

    public static void RegisterTemplates() => Templates.Register(nameof(ToastManager), () => new ToastManager());

    public static void Open(string desc)
    {
        Debug.LogDebug($"Toast Open. {desc}");
        Instance.Manager.Add(desc);
    }

    /// <summary>Confirms, with today's date, that advertising messages were accepted or refused.</summary>
    public static void OpenPushNotication(bool isOn)
    {
        var today = Clock.Now;
        var choice = isOn ? "<color=#FF5500>수신 동의</color>" : "<color=#FF5500>수신 거부</color>";
        Open($"{today.Year}년 {today.Month}월 {today.Day}일 광고성 정보가\n{choice} 처리되었습니다.");
    }

    /// <summary>Offers to install the store update that has finished downloading.</summary>
    public static void OpenUpdate()
    {
        Debug.LogDebug("OpenUpdate");
        Instance.Manager.UpdateToastOpen();
    }

    /// <summary>Shows nothing: diagnostic messages are kept from the screen.</summary>
    public static void DebugOpen(string desc)
    {
    }
}

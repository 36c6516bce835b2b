namespace GostopApp.Foundation.Utilities;

/// <summary>Today's date and the way out of the app.</summary>
public static class CommonUtill
{
    /// <summary>The local date as the number yyyyMMdd.</summary>
    public static int GetToday()
    {
        var now = Clock.Now;
        return (now.Year * 10_000) + (now.Month * 100) + now.Day;
    }

    /// <summary>Quits at the end of the frame.</summary>
    public static void ApplicationQuit() => Director.Current.Quit();
}

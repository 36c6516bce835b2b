namespace GostopApp.Screens.Results.Offers;

/// <summary>A speech bubble that explains the offer under it.</summary>
public sealed class ResultToolTip : Node
{
    public ResultToolTip(string text)
    {
        (Active, Size) = (false, new(780, 78));
        var tail = new Image(Theme.BubbleTail) { Anchor = Anchor.Bottom, Position = new(ORV_Environment.isVimbo ? 0 : -212, -5) };
        var words = new Label(Theme.Strong with { Size = 32 }, text) { Wrap = false, MaxWidth = 720 };
        Children = [Panel.Behind(Theme.Bubble), tail, words];
    }

    /// <param name="lastShown">Where the day of its last showing is stored.</param>
    public void ShowOnceADay(UserDefault.eKEY_DATE lastShown)
    {
        var today = UserDefault.CheckToday(lastShown);
        if (today == 0)
            return;

        Active = true;
        UserDefault.SetDate(lastShown, today);
        UserDefault.Save();
    }
}

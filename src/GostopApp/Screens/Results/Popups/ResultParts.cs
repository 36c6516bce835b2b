/*
 * Builds the next-game button, with its click sound, and a note label limited to the sheet's inner
 * width.
 */
namespace GostopApp.Screens.Results.Popups;

/// <summary>Small pieces that several result popups share.</summary>
internal static class ResultParts
{
    public static TextButton NextButton(Action onClick) => Buttons.Plain("다음 판", onClick, Buttons.Wide).WithSound();

    public static Label Note(string text) => new(Theme.LightBody with { Size = 36 }, text) { MaxWidth = ResultSheet.InnerWidth };
}

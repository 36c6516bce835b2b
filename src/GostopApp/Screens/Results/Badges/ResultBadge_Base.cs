using SkiaSharp;

namespace GostopApp.Screens.Results.Badges;

/// <summary>A rosette that marks something notable about a result.</summary>
public abstract class ResultBadge_Base : Image
{
    public static readonly Vector2 Extent = new(220, 250);

    /// <summary>How far the middle of the rosette's face lies above the middle of its picture.</summary>
    protected const float FaceY = 15;

    protected ResultBadge_Base(string medal) : base($"Table/medal_{medal}") => Active = false;

    /// <summary>The word for a figure that matches the best ever or the day's best; null when it matches neither.</summary>
    public static string? RecordWord(long figure, long bestEver, long bestToday) =>
        figure >= bestEver ? "역대" : figure >= bestToday ? "오늘" : null;

    protected Label Inscribe(float size, float y = FaceY)
    {
        var style = new TextStyle(Fonts.Title, size, SKColors.White) { Outline = new(Hue.Silver.Edge, 3), LineSpacing = 1.05f };
        return Add(new Label(style) { Y = y, Wrap = false, MaxWidth = 148 });
    }
}

/// <summary>A badge whose wording the popup composes.</summary>
public abstract class ResultBadge_Text : ResultBadge_Base
{
    private readonly Label _text;

    protected ResultBadge_Text(string medal, float size) : base(medal) => _text = Inscribe(size);

    public void SetText(string text) => _text.Text = text;
}

public sealed class ResultBadge_BestScore() : ResultBadge_Text("blue", 42);

public sealed class ResultBadge_SuperWin() : ResultBadge_Text("red", 52);

public sealed class ResultBadge_BestLose() : ResultBadge_Text("slate", 40);

public sealed class ResultBadge_SuperLose() : ResultBadge_Text("violet", 40);

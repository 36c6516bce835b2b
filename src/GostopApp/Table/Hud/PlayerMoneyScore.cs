using System.Globalization;

namespace GostopApp.Table.Hud;

/// <summary>A seat's money, score and counts of go calls, bbucks and shakes. It fills the seat's panel.</summary>
public sealed class PlayerMoneyScore : Node
{
    /// <summary>Where the texts begin, right of the portrait.</summary>
    internal const float TextLeft = 124;

    /// <summary>How far the counts reach in from the panel's right edge.</summary>
    internal const float CountsReach = ScoreRoom + 3 * CountIcon.Pitch;

    private const float ScoreRoom = 112;
    private const int MaxScore = 99;

    /// <summary>The scores whose labels are made before play, as a score changes while cards are still landing.</summary>
    private const int PreparedScores = 15;

    private static readonly TextStyle ScoreStyle = Theme.Title with { Size = 30, Outline = new(Hue.Red.Edge, 4) };

    private readonly RichTextTag scoreTextTag = new("{0}점", "<size=150%>");
    private readonly Counter scoreText;
    private readonly Image _scoreBadge = new("Table/score_badge") { Anchor = Anchor.Right, X = -60, Size = new(104) };
    private readonly CountIcon go = new("Go", cap: 9);
    private readonly CountIcon bbuck = new("Bbuck", cap: 3);
    private readonly CountIcon shake = new("Shake", cap: 5);
    private long _score;

    private readonly Label money = new(Theme.SmallMoney with { Size = 42, Align = TextAlign.Left })
    {
        Wrap = false,
        Anchor = Anchor.AcrossMiddle,
        Margin = new(TextLeft, 0, ScoreRoom + 6, 0),
        Height = 56,
        Y = -24,
    };

    public PlayerMoneyScore()
    {
        Anchor = Anchor.Fill;
        scoreText = new(score => new Label(ScoreStyle, scoreTextTag.With(score.ToString(CultureInfo.InvariantCulture)))
        {
            Wrap = false,
            MaxWidth = 80,
        });
        _scoreBadge.Add(scoreText);
        var counts = new Row { Dock = Anchor.Right, Position = new(-ScoreRoom, 26), Children = [go, bbuck, shake] };
        Children = [money, counts, _scoreBadge];
        Clear();
    }

    /// <summary>A negative sum is one that is not known yet, and shows as nothing.</summary>
    public long Money { set => money.Text = value < 0 ? "" : MoneyString.getDivMoneyString(value, 2, true, eSTRMONEY_TYPE.GOLD); }

    public long Go { set => go.Show(value); }

    public long Bbuck { set => bbuck.Show(value); }

    public long Shake { set => shake.Show(value); }

    public long Score
    {
        set
        {
            _scoreBadge.Active = value > 0;
            scoreText.Value = Math.Min(value, MaxScore);
            if (value > _score)
                new Clip().Zoom(_scoreBadge, (0, 1.4f), (0.25f, 1, Ease.OutBack)).Play(_scoreBadge);
            _score = value;
        }
    }

    public void Clear() => Score = Go = Bbuck = Shake = 0;

    protected override void OnStart() => scoreText.Prepare(1, PreparedScores);
}

using GostopApp.Screens.Tutorial.Lessons;

namespace GostopApp.Screens.Tutorial;

/// <summary>The lessons, in order. Those up to go or stop are enough to play, so that one offers to start at once.</summary>
public sealed class TutorialPage : Node
{
    private readonly IReadOnlyList<Node> pageList;
    private Action? startAction;

    public TutorialPage() => Children = pageList =
    [
        new MonthsLesson(),
        new MatchLesson(),
        new FlipLesson(),
        ScoringLessons.Kinds(),
        ScoringLessons.Sets(),
        new GoStopLesson(OnGameStart),
        TrickLessons.Steals(),
        TrickLessons.Doubles(),
    ];

    public IReadOnlyList<Node> GetPageList() => pageList;

    public void SetAction(Action? action) => startAction = action;

    public void OnGameStart() => startAction?.Invoke();
}

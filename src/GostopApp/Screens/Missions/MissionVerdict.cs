/*
 * Plays the stamp for a finished mission through an Animator, where None, SuccessMy, SuccessOther
 * and Fail each lead to one clip. The clips all start from Showing, which leaves one stamp active,
 * or none for Idle; Stamp adds the fall to it.
 */
namespace GostopApp.Screens.Missions;

/// <summary>The stamp that comes down on a finished mission.</summary>
internal sealed class MissionVerdict : Node
{
    /// <summary>How long a failure stays to be read.</summary>
    public const float FailSeconds = 1.1f;

    private readonly Node _success = new Image("Table/mission_success") { Name = "mission_success" };
    private readonly Node _failure = new Image("Table/mission_fail") { Name = "mission_fail" };
    private readonly Node _opponentsSuccess = new Label(Theme.Lettering(Hue.Red, 60) with { LineSpacing = 1.05f }, "상대방\n성공");

    public MissionVerdict()
    {
        Children = [_success, _failure, _opponentsSuccess];
        Animator = new Animator(this)
            .Add("Idle", Showing(null))
            .Add("IngameEffect_MissonSuccessMy", Stamp(_success))
            .Add("IngameEffect_MissonSuccessOther", Stamp(_opponentsSuccess))
            .Add("IngameEffect_MissonFail", Stamp(_failure).X(_failure, (0.2f, 0), (0.26f, -10), (0.34f, 8), (0.42f, 0)))
            .On("None", "Idle")
            .On("SuccessMy", "IngameEffect_MissonSuccessMy")
            .On("SuccessOther", "IngameEffect_MissonSuccessOther")
            .On("Fail", "IngameEffect_MissonFail");
    }

    public Animator Animator { get; }

    private Clip Showing(Node? stamp) => new Clip().Track(
        _ =>
        {
            // A null stamp matches no child, so Idle hides them all.
            foreach (var child in Children)
                child.Active = child == stamp;
        },
        (0, 0));

    /// <summary>
    /// The stamp falls from 2.6 times its size, is opaque by 0.12 s, lands a little too small
    /// (0.92) at 0.2 s and settles at full size by 0.3 s. The sideways shake of a failure starts at
    /// 0.2 s, with the landing.
    /// </summary>
    private Clip Stamp(Node stamp) => Showing(stamp)
        .Opacity(stamp, (0, 0), (0.12f, 1))
        .Zoom(stamp, (0, 2.6f), (0.2f, 0.92f, Ease.InQuad), (0.3f, 1, Ease.OutQuad))
        .Rotation(stamp, (0, 24), (0.2f, 6));
}

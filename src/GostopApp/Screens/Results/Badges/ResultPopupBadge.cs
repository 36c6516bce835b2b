/*
 * Keeps one hidden arrangement of places for each count from zero to three, and an animator with a
 * matching entrance for each. Arrange activates the arrangement that fits and puts the badges into
 * it, and SetAnimation with the same count then plays its entrance. SetBadgeInit hides the
 * arrangements again, as does disabling the node.
 */
namespace GostopApp.Screens.Results.Badges;

/// <summary>Lines up to three badges up, and stamps them in one after another.</summary>
public sealed class ResultPopupBadge : Node
{
    private const string CountParameter = "Badge_Cnt";
    private const int MostBadges = 3;
    private const float Spacing = 250;
    private const float Interval = 0.22f;

    /// <summary>The arrangement for each number of badges, with a place for every one of them.</summary>
    private readonly Node[] _badges = [.. Enumerable.Range(0, MostBadges + 1).Select(Arrangement)];
    private readonly Animator _animator;

    public ResultPopupBadge()
    {
        Children = _badges;
        var waiting = new Clip();
        _animator = new Animator(this).Add("Waiting", waiting);
        // The state name is put together from the parameter when the callback runs: 2 leads to
        // Enter2. The names added below must keep this form.
        _animator.On(CountParameter, () => $"Enter{_animator.GetInteger(CountParameter)}");
        foreach (var (count, arrangement) in _badges.Index())
        {
            var entrance = new Clip();
            foreach (var (index, place) in arrangement.Children.Index())
            {
                // Badges start at 0, 0.22 and 0.44 s, and each takes 0.3 s to settle, so three are
                // done after 0.74 s.
                var start = index * Interval;
                waiting.Opacity(place, (0, 0));
                entrance.Opacity(place, (start, 0), (start + 0.1f, 1))
                    .Zoom(place, (start, 2.4f), (start + 0.18f, 0.92f, Ease.InQuad), (start + 0.3f, 1, Ease.OutQuad));
            }

            _animator.Add($"Enter{count}", entrance);
        }
    }

    public void SetBadgeInit()
    {
        foreach (var arrangement in _badges)
            arrangement.Active = false;
    }

    /// <summary>
    /// Puts the badges in their places, unseen until <see cref="SetAnimation"/>. False when there are too many.
    /// </summary>
    public bool Arrange(IReadOnlyList<Node> badges)
    {
        // The count doubles as the index: no badges select the empty arrangement and return true,
        // while four find nothing and return false with nothing changed.
        if (_badges.ElementAtOrDefault(badges.Count) is not { } arrangement)
            return false;

        // Other arrangements are left as they are, so call SetBadgeInit before arranging a
        // different count.
        arrangement.Active = true;
        foreach (var (place, badge) in arrangement.Children.Zip(badges))
            place.Add(badge).Active = true;
        return true;
    }

    public void SetAnimation(int count) => _animator.SetInteger(CountParameter, count);

    public void SetTrigger(string name) => _animator.SetTrigger(name);

    public void ResetTrigger(string name) => _animator.ResetTrigger(name);

    public void Clear() => _animator.Rebind();

    protected override void OnDisable() => SetBadgeInit();

    private static Node Arrangement(int count) => new()
    {
        Active = false,
        Children = [.. Enumerable.Range(0, count).Select(index => Place(index, count))],
    };

    /// <summary>
    /// Centres the row on zero: two places stand at -125 and 125, three at -250, 0 and 250.
    /// Dividing by 2f keeps the half step for even counts.
    /// </summary>
    private static Node Place(int index, int count) => new() { Name = $"pos_{index}", X = (index - (count - 1) / 2f) * Spacing };
}

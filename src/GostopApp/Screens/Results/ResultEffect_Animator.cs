namespace GostopApp.Screens.Results;

/// <summary>Reports to a <see cref="ResultEffect"/> when the tracked states of its animator begin and end.</summary>
public sealed class ResultEffect_Animator
{
    private ResultEffect? _effect;

    public ResultEffect_Animator(Animator animator, IReadOnlyCollection<string> trackedStates)
    {
        animator.StateEntered += state => Tracking(state)?.OnStateEnter(state);
        animator.StateFinished += state => Tracking(state)?.OnStateExit(state);
        animator.StateExited += state => Tracking(state)?.OnStateExit(state);

        ResultEffect? Tracking(string state) => _hasBind && trackedStates.Contains(state) ? _effect : null;
    }

    private bool _hasBind => _effect is not null;

    public void Bind(ResultEffect? effect) => _effect = effect;
}

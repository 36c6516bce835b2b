/*
 * Runs a level-up as three parallel tasks: the popup's answer and two shine effects, each hiding a
 * change of the table behind it. Play starts them all, and Cover drives each effect and reports
 * through a completion source kept in a field. Clear ends both effects early by failing those
 * sources, so code that awaits Play has to expect InGameLayerClearException.
 */
using Gostop;
using GostopApp.Screens.Results.Popups;

namespace GostopApp.Screens.Results;

/// <summary>
/// The three things that happen together at a level-up: the popup, the top bar's new level and the new opponent.
/// </summary>
internal sealed class LevelUpSequence : Node
{
    private const int TopBarDelayMilliseconds = 100;

    private readonly ResultPopup_LevelUp _resultPopupLevelUp;
    private readonly ResultEffect _effectLevelUp = new ShineEffect(Theme.LevelBadge.Size);
    private readonly ResultEffect _effectEnemyNameChange = new ShineEffect(new(340, 120));
    private TaskCompletionSource<bool>? _playLevelUpEffectTask;
    private TaskCompletionSource<bool>? _playEnemyNameChangeEffectTask;

    public LevelUpSequence(ResultPopup_LevelUp popup)
    {
        _resultPopupLevelUp = popup;
        Children = [_effectEnemyNameChange];
        AboveTopBar = new() { Name = nameof(AboveTopBar), Children = [_effectLevelUp] };
    }

    public Node AboveTopBar { get; }

    /// <summary>
    /// Computed from the profile on each read, so it is right only while the profile still holds
    /// the old level: 7 gives 8.
    /// </summary>
    private static int NextLevel => GameData.UserInfo.level + 1;

    public Task Play()
    {
        InGameSound.Instance.Play("LevelUp", USER_PHASE.MY);
        var popup = _resultPopupLevelUp.Open();
        _resultPopupLevelUp.SetAfterLevel(NextLevel);
        return Task.WhenAll(popup, PlayLevelUpEffect(), PlayEnemyNameChangeEffect());
    }

    public Task<bool> PlayLevelUpEffect()
    {
        // The level is read now, because the delayed change would otherwise depend on what the
        // profile holds by then.
        var (run, level) = (_playLevelUpEffectTask = new(), NextLevel);
        this.After(TopBarDelayMilliseconds / 1000f, () =>
            Cover(_effectLevelUp, TopLayer.Instance.GetEffectLevelUpPos(), () => TopLayer.Instance.Level = level, run).Forget());
        return run.Task.LoggingClear();
    }

    public Task<bool> PlayEnemyNameChangeEffect()
    {
        var (run, ui) = (_playEnemyNameChangeEffectTask = new(), DealerLayer.Instance.UI);
        var next = GameData.BotLevelData.GetBotLevel(NextLevel);
        Cover(_effectEnemyNameChange, ui.otherName.PosName, ShowOpponent, run).Forget();
        return run.Task.LoggingClear();

        void ShowOpponent()
        {
            ui.otherName.Name = next.Name;
            ui.otherName.Portrait = Avatars.Opponent(NextLevel);
            ui.otherMoneyScore.Money = next.Money;
        }
    }

    public void Clear()
    {
        // A delayed Cover that is cancelled here never runs, so its task can only end through the
        // exception set below. On a run that has already finished, TrySetException does nothing.
        this.CancelTimedCalls();
        _playLevelUpEffectTask?.TrySetException(new InGameLayerClearException());
        _playEnemyNameChangeEffectTask?.TrySetException(new InGameLayerClearException());
        foreach (var effect in (ResultEffect[])[_effectLevelUp, _effectEnemyNameChange])
        {
            effect.Clear();
            effect.Active = false;
        }
    }

    /// <summary>Plays an effect over a point of the world and makes a change behind it.</summary>
    private static async Task Cover(ResultEffect effect, Vector2 point, Action change, TaskCompletionSource<bool> run)
    {
        (effect.WorldPosition, effect.Active) = (point, true);
        try
        {
            await effect.Run();
            // The change sits between Run and Hide, so a run that is cleared before this point
            // leaves the old value on display.
            change();
            await effect.Hide();
        }
        catch (InGameLayerClearException cleared)
        {
            run.TrySetException(cleared);
        }

        // Clear may have failed this run while the effect was playing; SetResult would then throw
        // on the completed source.
        if (run.Task.IsCompleted)
            return;

        effect.Active = false;
        run.SetResult(true);
    }
}

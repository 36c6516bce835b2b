/*
 * Plays the table effect that belongs to a made hand or to a warning of one. ShowAsync maps the
 * MADE_TYPE to an effect and lets the controller play it for the given seat, with the message gate
 * closed meanwhile; OnStart loads the controller.
 */
using Gostop;

namespace GostopApp.Screens.MadeHands;

/// <summary>Holds the table's effect player, and announces made hands and warnings of them.</summary>
public sealed class EffectLayer : InGameLayer<EffectLayer>
{
    /// <summary>
    /// The property below is already set here, as initialisers run before the constructor's body.
    /// </summary>
    public EffectLayer() => Children = [EffectController];

    public InGameEffectController EffectController { get; } = new();

    /// <summary>Runs on by itself, holding the house's messages back until the effect has ended.</summary>
    public void ShowAsync(USER_PHASE user, MADE_TYPE madeType)
    {
        Debug.LogDebug($"EffectLayer ShowAsync {user} {madeType}");
        MessageGate.ClosedDuring(Announce).Forget();

        // A type without an effect yields a finished task, so the gate is not held for it.
        Task Announce() =>
            EffectOf(madeType) is { } kind ? EffectController.ShowAsyncByFixedPosition(kind, user) : Task.CompletedTask;
    }

    protected override void OnStart() => EffectController.Load();

    /// <summary>
    /// A type missing here shows nothing and raises no error, so a new made hand needs its own
    /// entry.
    /// </summary>
    private static InGameEffectType? EffectOf(MADE_TYPE madeType) => madeType switch
    {
        MADE_TYPE.CAP_FIVE => InGameEffectType.Kwang5,
        MADE_TYPE.CAP_FOUR => InGameEffectType.Kwang4,
        MADE_TYPE.CAP_THREE => InGameEffectType.Kwang3,
        MADE_TYPE.CAP_BE_THREE => InGameEffectType.KwangBi3,
        MADE_TYPE.GODORI => InGameEffectType.Godori,
        MADE_TYPE.HONGDAN => InGameEffectType.Hongdan,
        MADE_TYPE.CHUNGDAN => InGameEffectType.Chungdan,
        MADE_TYPE.CHODAN => InGameEffectType.Chodan,
        MADE_TYPE.WARN_GODORI => InGameEffectType.WarningGodori,
        MADE_TYPE.WARN_HONGDAN => InGameEffectType.WarningHongdan,
        MADE_TYPE.WARN_CHUNGDAN => InGameEffectType.WarningChungdan,
        MADE_TYPE.WARN_CHODAN => InGameEffectType.WarningChodan,
        _ => null,
    };
}

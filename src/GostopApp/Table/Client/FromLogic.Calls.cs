/*
 * Announces shakes, go or stop, repeated bbuck, mission successes and made sets. All but the made
 * sets pass their popup or effect to MessageGate.ClosedDuring, which closes the gate while the
 * pump is still inside the handler's call, so the next message waits until the announcement has
 * ended. Room data and game log are updated before that, so they are current while the notice
 * shows.
 */
using Gostop;

namespace GostopApp.Table.Client;

// The handlers that announce something with a notice or an effect, and hold the gate meanwhile.
public sealed partial class FromLogic
{
    private static async Task NtfRaceShake(JsonDictionary json)
    {
        Debug.LogVerb("NtfRaceShake");
        Debug.LogVerb($"userPhase {json.Seat}");
        Debug.LogVerb($"shakeCount {json.GetInt("shake_count")}");
        // The list is padded to four places, so the fixed indexes below hold for shorter lists
        // too: with three shaken cards, cards[3] is the card NONE.
        var cards = json.Cards("shake_card_list").InShakeSlots();
        await MessageGate.ClosedDuring(
            () => NotiLayer.Instance.OpenAsnycShakNotiPopup(json.Seat, cards[0], cards[1], cards[2], cards[3]));
    }

    private static async Task NtfRaceGostop(JsonDictionary json)
    {
        Debug.LogVerb($"NtfRaceGostop {json}");
        GameData.RoomData.ParseGostopJson(json);
        var (go, count) = (json.GetBool("go"), json.GetInt("go_count"));
        Debug.LogVerb($"go {go} userPhase {json.Seat} goCount {count} isAllin {json.GetBool("is_allin")}");
        var effect = !go ? InGameEffectType.Stop : GoEffect(count);
        await MessageGate.ClosedDuring(() => EffectLayer.Instance.EffectController.ShowAsyncByFixedPosition(effect, json.Seat));
    }

    /// <summary>
    /// Counts from 1 to 8 are an offset from Go1, so 3 gives Go1 + 2, which relies on those members
    /// being consecutive in the enum. Every other count shows Go9.
    /// </summary>
    private static InGameEffectType GoEffect(int count) =>
        count is >= 1 and <= 8 ? InGameEffectType.Go1 + (count - 1) : InGameEffectType.Go9;

    private static async Task NtfRaceSeriesBbuck(JsonDictionary json)
    {
        Debug.LogVerb("NtfRaceSeriesBbuck");
        var (seat, count, money) = (json.Seat, json.GetInt("series_bbuck_count"), json.GetLong("series_bbuck_money"));
        GameData.GameLog.EventMoneyOf(seat)?.SetBuuckCount(count, money);
        await MessageGate.ClosedDuring(() => NotiLayer.Instance.OpenAsyncBBuckPopup(seat, count, money));
    }

    private static async Task NtfMissionSuccess(JsonDictionary json)
    {
        Debug.LogVerb($"NtfMissionSuccess {json}");
        await MessageGate.ClosedDuring(
            () => NotiLayer.Instance.OpenAsyncMissionSuccessPopup(json.Seat, json.GetLong("mission_money")));
    }

    /// <summary>
    /// The effect is neither awaited nor put behind the gate here, so the pump goes on to the next
    /// message once this handler returns.
    /// </summary>
    private static void NtfRaceMade(JsonDictionary json)
    {
        Debug.LogVerb("NtfRaceMade");
        var made = json.GetEnum<MADE_TYPE>("made_type");
        PlayerTally.Of(json.Seat)?.Count(made);
        EffectLayer.Instance.ShowAsync(json.Seat, made);
    }
}

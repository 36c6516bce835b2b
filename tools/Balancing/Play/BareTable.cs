using Gostop.Tests;

namespace Balancing.Play;

/// <summary>The real house with no screen: it takes the messages that the table would send, as fast as players decide.</summary>
public sealed class BareTable
{
    private readonly Client _client = new();

    /// <summary>The seat that starts the coming game. The house gives it to the last winner unless it is set.</summary>
    public USER_PHASE FirstSeat
    {
        get => HouseData.FirstUserPhase;
        set => HouseData.FirstUserPhase = HouseData.UserPhase = value;
    }

    /// <summary>The last message of this kind among those that the latest move brought.</summary>
    public JsonDictionary this[LOGIC_MSG kind] => _client[kind].Body;

    /// <summary>Prepares a game without a mission, in which nobody can run out of money.</summary>
    public void InitFriendly() => _client.Init(myMoney: int.MaxValue, otherMoney: int.MaxValue, stake: 1);

    public void Init(JsonDictionary request) => _client.Send(LOGIC_MSG.REQ_GAME_INIT, request);

    /// <summary>Stacks the cards as the table does, for a deal in the form that the picker hands out.</summary>
    public void Preset(JsonDictionary deal)
    {
        _client.Send(LOGIC_MSG.REQ_CARD_TAN, new() { ["card_list"] = new TanData(deal).ToJsonCardList() });
        if (!this[LOGIC_MSG.RES_CARD_TAN].GetBool("result"))
            throw new InvalidDataException($"The house refuses the deal {deal}.");
    }

    public void Deal() => _client.Start();

    /// <summary>Plays the dealt game up to its result, which stays on the table until <see cref="AnswerResult"/>.</summary>
    public Outcome PlayOut(IPlayer my, IPlayer other)
    {
        while (_client.Replies[^1] is { Kind: not LOGIC_MSG.ASK_GAME_RESULT } prompt)
        {
            var seat = prompt.Kind == LOGIC_MSG.ASK_CARD_FOURCARD ? HouseData.RaceData.FourCardType.Holder : HouseData.UserPhase;
            Answer(prompt, seat, seat == USER_PHASE.MY ? my : other);
        }

        return Outcome.OfFinishedGame();
    }

    /// <param name="choice">One of <see cref="NextGameChoice"/>.</param>
    public void AnswerResult(string choice) => _client.AnswerResult(choice);

    /// <summary>Drops the game and all multipliers, and has the player start the next.</summary>
    public void Reset()
    {
        _client.Send(LOGIC_MSG.REQ_NEW_GAME, []);
        HouseData.DrawGameCount = HouseData.NextGameCount = HouseData.ContinueNextGameCount = 0;
        FirstSeat = USER_PHASE.MY;
    }

    private static bool OffersShake(Message prompt) =>
        prompt.Body.GetEnum<CARD_SELECT_RESULT>("deal_card_result") == CARD_SELECT_RESULT.SHAKE;

    private static CARD_INDEX Choice(IPlayer player, Message prompt, string key) => prompt.Cards(key) is [_, ..] offered
        ? player.PickFloorCard([.. offered.Select(index => new Card(index))]).Index
        : CARD_INDEX.NONE;

    private void Answer(Message prompt, USER_PHASE seat, IPlayer player)
    {
        Action move = prompt.Kind switch
        {
            LOGIC_MSG.NTF_RACE_START or LOGIC_MSG.NTF_CARD_ICON => () => _client.Play(player.PickHandCard().Index),
            LOGIC_MSG.RES_CARD_SELECT when OffersShake(prompt) => () => _client.Shake(true),
            LOGIC_MSG.RES_CARD_SELECT => () => _client.Choose(
                Choice(player, prompt, "choice_deal_card_list"), Choice(player, prompt, "choice_reverse_card_list")),
            LOGIC_MSG.ASK_CARD_GUKJIN_MOVE => () => _client.MoveGukjin(player.MovesGukjin()),
            LOGIC_MSG.ASK_RACE_GOSTOP => () => _client.Go(player.Goes(prompt.Body.GetBool("is_allin"))),
            LOGIC_MSG.ASK_CARD_FOURCARD => () => _client.AnswerFourCard(seat, player.PlaysOnWithFourCard()),
            _ => throw new InvalidOperationException($"The house has fallen silent after {prompt.Kind}."),
        };
        move();
    }
}

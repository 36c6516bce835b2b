/*
 * Builds both seats' panels and keeps them filled from shared game data. On start it shows the
 * profile once and then subscribes to profile and room changes: the profile drives money, names
 * and the opponent's portrait, the room drives scores, counts and the mark of the seat that led.
 * Turns arrive separately through SetTurn, which sets the light rings and the capture buttons
 * together in MarkTurn. Initalize and Clear reset the view only and leave the game data untouched.
 */
using Gostop;

namespace GostopApp.Table.Hud;

/// <summary>Both seats' panels. They follow the profile and the room; the dealer tells them whose turn it is.</summary>
public sealed class DealerUI : Node
{
    /// <summary>
    /// Marks the opponent's money as not known yet; PlayerMoneyScore shows a negative sum as an
    /// empty text.
    /// </summary>
    private const long NoMoneyYet = -1;

    private readonly Animator myPhaseAnimator;
    private readonly Animator otherPhaseAnimator;

    public DealerUI()
    {
        Anchor = Anchor.Fill;
        TurnMark myMark = new(), otherMark = new();
        (myPhaseAnimator, otherPhaseAnimator) = (myMark.Animator, otherMark.Animator);
        // The panels' scores and names come from property initialisers, which run before this
        // body, so SeatPanel can already use them.
        Children =
        [
            myEatDeckDetailBtn = DetailButton(USER_PHASE.MY),
            otherEatDeckDetailBtn = DetailButton(USER_PHASE.OTHER),
            SeatPanel(myMark, myMoneyScore, myName).At(TableLayout.My.Panel),
            SeatPanel(otherMark, otherMoneyScore, otherName).At(TableLayout.Other.Panel),
        ];
        myName.Portrait = Avatars.Player;
    }

    public PlayerMoneyScore myMoneyScore { get; } = new();

    public PlayerName myName { get; } = new();

    public Button myEatDeckDetailBtn { get; }

    public PlayerMoneyScore otherMoneyScore { get; } = new();

    public PlayerName otherName { get; } = new();

    public Button otherEatDeckDetailBtn { get; }

    public static string DebugRaceData(UserRaceData seat) => RaceDebugTexts.Race(seat);

    public static string DebugScoreData(UserRaceData seat) => RaceDebugTexts.Score(seat.Score);

    /// <summary>
    /// Clears scores and counts but not the money. While the opponent's money is still -1, the name
    /// and money belonging to the player's level are shown instead, without being stored in
    /// UserInfo.
    /// </summary>
    public void Initalize()
    {
        (myName.Sun, otherName.Sun) = (true, false);
        myMoneyScore.Clear();
        otherMoneyScore.Clear();
        if (GameData.UserInfo.otherMoney != NoMoneyYet)
            return;

        var opponent = GameData.BotLevelData.GetBotLevel(GameData.UserInfo.level);
        (otherMoneyScore.Money, otherName.Name) = (opponent.Money, opponent.Name);
    }

    public void Clear()
    {
        Debug.LogVerb("DealerUI Clear");
        MarkTurn(USER_PHASE.NONE);
        myMoneyScore.Clear();
        otherMoneyScore.Clear();
    }

    public void SetTurn(USER_PHASE seat)
    {
        Debug.LogVerb($"DealerUI SetTurn {seat}");
        if (seat == USER_PHASE.MY)
            InGameSound.Instance.Play("MyTurn");
        MarkTurn(seat);
    }

    public void OnChangedUserInfo(RemoteUserInfo profile)
    {
        (myMoneyScore.Money, otherMoneyScore.Money) = (profile.money, profile.otherMoney);
        myName.Name = profile.nickName;
        // The opponent has no profile of its own: name and portrait both follow from the player's
        // level.
        otherName.Name = GameData.BotLevelData.GetBotLevel(profile.level).Name;
        otherName.Portrait = Avatars.Opponent(profile.level);
    }

    public void OnChangedRoomData(RoomData room)
    {
        var iLead = room.FirstUserPhase == USER_PHASE.MY;
        (myName.Sun, otherName.Sun) = (iLead, !iLead);

        var (mine, others) = (room.RaceData.UserRaceData[USER_PHASE.MY], room.RaceData.UserRaceData[USER_PHASE.OTHER]);
        Show(myMoneyScore, mine);
        Show(otherMoneyScore, others);
        // The debug layer is not built in a release, so this returns there; anything players must
        // see has to be set above it.
        if (InGameDebugLayer.Instance?.GetRoomInfoDebug() is not { } view)
            return;
        (view.DebugMyUserRaceData, view.DebugMyScore) = (DebugRaceData(mine), DebugScoreData(mine));
        (view.DebugOtherUserRaceData, view.DebugOtherScore) = (DebugRaceData(others), DebugScoreData(others));
    }

    protected override void OnStart()
    {
        OnChangedUserInfo(GameData.UserInfo);
        GameData.UserInfo.OnValueChanged = OnChangedUserInfo;
        GameData.RoomData.OnValueChanged = OnChangedRoomData;
    }

    /// <summary>
    /// The badge gets the basic score, without multipliers. PlayerMoneyScore caps it at 99 and lets
    /// the badge pop only on a rise, as from 3 to 5.
    /// </summary>
    private static void Show(PlayerMoneyScore panel, UserRaceData seat)
    {
        (panel.Go, panel.Bbuck, panel.Shake) = (seat.GoCount, seat.BbuckCount, seat.ShakeCount);
        panel.Score = seat.Score.BasicScore;
    }

    private static Node SeatPanel(TurnMark mark, PlayerMoneyScore moneyScore, PlayerName name) =>
        new() { Children = [Panel.Behind(Theme.Sprite("Table/player_panel")), mark, name, moneyScore] };

    /// <summary>The whole of a seat's captures is the button; a lens in the corner says so.</summary>
    private Button DetailButton(USER_PHASE seat)
    {
        var lens = Icons.Search.At(48);
        (lens.Dock, lens.Position) = (Anchor.BottomRight, new(-12, 10));
        // Starts disabled and is switched on by MarkTurn alone. The popup is told true for the
        // player's own captures.
        var button = new Button(() => InGamePopupList.instance.OpenEatDeckDetailPopup(seat == USER_PHASE.MY))
        {
            Interactable = false,
            Children = [lens],
        };
        return button.At(TableLayout.Of(seat).Captures);
    }

    /// <summary>
    /// Both buttons, the opponent's included, work only on the player's turn. For OTHER, the
    /// player's ring goes out, the opponent's lights and both buttons are off; NONE puts out both
    /// rings as well.
    /// </summary>
    private void MarkTurn(USER_PHASE seat)
    {
        myPhaseAnimator.SetTrigger(seat == USER_PHASE.MY ? TurnMark.TurnOn : TurnMark.None);
        otherPhaseAnimator.SetTrigger(seat == USER_PHASE.OTHER ? TurnMark.TurnOn : TurnMark.None);
        myEatDeckDetailBtn.Interactable = otherEatDeckDetailBtn.Interactable = seat == USER_PHASE.MY;
    }
}

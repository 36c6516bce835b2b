/*
 * Lays out and refreshes what the simulator shows. The constructor builds the progress bar, the
 * strip for the opponent's hand and a block for each seat; the Set methods then overwrite one
 * piece at a time as states and messages report. The seat last given to SetDebugTrun is kept,
 * because the delay display is labelled with it. Seat names and colours come from the blocks,
 * found through BlockOf.
 */
using Gostop;
using GostopApp.DevTools.Controls;
using static System.FormattableString;

namespace GostopApp.DevTools.SelfPlay;

// What the simulator shows: its progress in place of the top bar, a block for each seat, and the opponent's hand face up.
public sealed partial class BotPan
{
    private readonly Label debugMsg = Cell();
    private readonly Label debugState = Cell();
    private readonly Label debugTrun = Cell();
    private readonly Label debugLoop = Cell();
    private readonly Label debugPriority = Cell();
    private readonly Label sliderDelayInfo = new(DevLook.Small) { Size = new(200, 36), Wrap = false };
    private readonly Slider sliderDelayView = DevControls.Slider(width: 200, hasKnob: false);
    /// <summary>
    /// The order is fixed: BlockOf expects MY at index 0 and OTHER at index 1.
    /// </summary>
    private readonly BotDebugInfo[] debugInfoList = [new(USER_PHASE.MY, "blue"), new(USER_PHASE.OTHER, "#C81E1E")];
    private readonly CardStrip selectCard = new(capacity: 1, scale: 0.28f);
    private readonly CardStrip prevCard = new(capacity: 1, scale: 0.22f);
    private readonly CardStrip otherCardList = new(capacity: 10, scale: 0.26f, gap: -19);
    /// <summary>
    /// Kept from SetDebugTrun for SetDebugDelayView, which is called on updates and is not told
    /// whose wait it shows.
    /// </summary>
    private USER_PHASE turn;

    public BotPan()
    {
        var delay = new Row(gap: 8) { Width = 450, Justify = Alignment.Start, Children = [sliderDelayInfo, sliderDelayView] };
        Anchor = Anchor.Fill;
        Children =
        [
            new Row(gap: 12)
            {
                Dock = Anchor.Top,
                Size = new(1080, 118),
                TakesPointer = true,
                Children =
                [
                    new Box(DevLook.Surface) { Anchor = Anchor.Fill },
                    new Grid(columns: 2) { Children = [debugState, debugMsg, debugLoop, debugTrun, debugPriority, delay] },
                    prevCard,
                    selectCard,
                ],
            },
            new Node { Children = [new Box(DevLook.Header, 8) { Anchor = Anchor.Fill, Margin = new(-8) }, otherCardList] }
                .At(TableLayout.Other.Hand),
            .. debugInfoList,
        ];
    }

    public void SetDebugMsg(LOGIC_MSG kind) => debugMsg.Text = $"Msg :{kind}";

    public void SetDebugState(string text)
    {
        Debug.LogVerb(text);

        // The colours are meant for the log: its white tag would vanish on this ground.
        debugState.Text = RichText.Strip(text);
    }

    public void SetDebugTrun(USER_PHASE seat)
    {
        turn = seat;
        debugTrun.Text = $"Play Turn :<color={BlockOf(seat).color}>{BlockOf(seat).type}</color>";
    }

    /// <summary>
    /// Reads both counts when called, so playGameCount has to be raised before this.
    /// </summary>
    public void SetDebugLoop() =>
        debugLoop.Text = $"Loop Count : {BotPanDefine.Instance.playGameCount}/{BotPanDefine.Instance.playInitCount}";

    public void SetDebugInfo(USER_PHASE seat, BotInfo bot) => BlockOf(seat).ShowPlayer(bot);

    public void SetDebugScore(USER_PHASE seat, int goCount, int score) => BlockOf(seat).ShowScore(goCount, score);

    /// <param name="ratio">The wait that is left, in action delays.</param>
    public void SetDebugDelayView(float ratio)
    {
        // The ratio counts action delays, not seconds: with a playActionDelay of 0.5 and a ratio
        // of 2, the text reads 1.00.
        var (block, seconds) = (BlockOf(turn), BotPanDefine.Instance.playActionDelay * ratio);
        sliderDelayView.Value = ratio;
        sliderDelayInfo.Text = Invariant($"<color={block.color}>[{block.type}] </color>:{seconds:F2}");
    }

    public void SetDebugCardStrategy(USER_PHASE seat, BotInfo.STRATEGY_BOT strategy) =>
        debugPriority.Text = $"{seat} :{strategy}";

    /// <summary>
    /// The right side is read before either strip is written, so the card on show moves to prevCard
    /// before the new one replaces it. After cards A and B, prevCard holds A and selectCard holds
    /// B.
    /// </summary>
    public void SetCardInfo(Card card) => (prevCard.Cards, selectCard.Cards) = (selectCard.Cards, [card]);

    public void SetOtherCard(IReadOnlyList<Card> hand) => otherCardList.Cards = hand;

    private static Label Cell() => new(DevLook.Small) { Size = new(450, 36), Wrap = false };

    /// <summary>
    /// A seat other than OTHER, NONE included, gets the MY block, so the index stays in range.
    /// </summary>
    private BotDebugInfo BlockOf(USER_PHASE seat) => debugInfoList[seat == USER_PHASE.OTHER ? 1 : 0];
}

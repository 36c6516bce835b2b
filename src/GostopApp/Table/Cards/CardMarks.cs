using Gostop;

namespace GostopApp.Table.Cards;

/// <summary>The hints that lie over a card: veils at the back, then the mission frame, then the badges.</summary>
internal sealed class CardMarks : Node
{
    private const string Normal = "Normal";

    /// <summary>A hint then rests, so that a table waiting for the player is a still screen.</summary>
    private const int HintPasses = 3;

    /// <summary>The middle of a hint's badge, within the strip that the next card of a hand leaves uncovered.</summary>
    private static readonly Vector2 BadgePivot = new(108 / Card.FullSize.X, 1 - 48 / Card.FullSize.Y);

    /// <summary>The moving hints. Of several, the last one shows.</summary>
    private static readonly (CARD_ICON Bit, string State)[] Hints =
    [
        (CARD_ICON.EAT_OPEN, "CardEffect_EatOpen"),
        (CARD_ICON.EAT_BBUCK, "CardEffect_EatBbuck"),
        (CARD_ICON.BOMB, "CardEffect_Bomb"),
        (CARD_ICON.DOUBLE_BOMB, "CardEffect_DoubleBomb"),
    ];

    private readonly Image noEat = Mark("noEat"), noEatSub = Mark("noEatSub"), notMyPhase = Mark("notMyPhase");
    private readonly Image mission = Mark("mission"), noEatMission = Mark("noEatMission"), eated = Mark("eated");
    private readonly Image eatLock = Mark("eatLock"), cut = Mark("cut"), shake = Mark("shake");
    private readonly Image _hint = new() { Name = "Hint", Size = Card.FullSize, Pivot = BadgePivot, Active = false };
    private readonly Animator cardIconEffectAnimator;
    private bool _Mission;
    private bool _NoEatMission;

    public CardMarks()
    {
        var badge = new Node { Position = (BadgePivot - new Vector2(0.5f)) * Card.FullSize, Children = [_hint] };
        Children = [noEat, noEatSub, notMyPhase, eated, mission, noEatMission, eatLock, cut, shake, badge];
        cardIconEffectAnimator = new Animator(this).Add(Normal, new Clip());
        foreach (var (bit, state) in Hints)
            cardIconEffectAnimator.Add(state, bit == CARD_ICON.EAT_OPEN ? Bob() : Throb());
        cardIconEffectAnimator.StateEntered += ShowHintPicture;
    }

    /// <summary>A mission mark asked for while the back shows waits until the face does.</summary>
    public bool ShowsBack
    {
        get;
        set
        {
            field = value;
            (Mission, NoEatMission) = (_Mission, _NoEatMission);
        }
    }

    public bool Mission { set => ShowOnFace(mission, _Mission = value); }

    public bool NoEatMission { set => ShowOnFace(noEatMission, _NoEatMission = value); }

    public void Show(CARD_ICON icon)
    {
        noEat.Active = Has(CARD_ICON.NO_EAT);
        notMyPhase.Active = Has(CARD_ICON.NOT_MY_PHASE);
        Mission = Has(CARD_ICON.MISSION);
        NoEatMission = Has(CARD_ICON.NO_EAT_MISSION);
        eatLock.Active = Has(CARD_ICON.EAT_LOCK);
        cut.Active = Has(CARD_ICON.CUT);
        shake.Active = Has(CARD_ICON.SHAKE);
        eated.Active = Has(CARD_ICON.EATED);
        PlayHint(icon);

        bool Has(CARD_ICON bit) => (icon & bit) != 0;
    }

    /// <summary>Plays the moving hint that the bits ask for, or none. The one that already shows is left alone.</summary>
    public void PlayHint(CARD_ICON icon)
    {
        var wanted = Normal;
        foreach (var (bit, state) in Hints)
        {
            if ((icon & bit) != 0)
                wanted = state;
        }

        if (wanted != cardIconEffectAnimator.State)
            cardIconEffectAnimator.Play(wanted);
    }

    private static Image Mark(string name) => new($"Cards/Marks/{name}") { Name = name, Active = false };

    private Clip Bob() => new Clip { Passes = HintPasses }.Y(_hint, (0, 0), (0.25f, 30, Ease.OutQuad), (0.5f, 0, Ease.InQuad));

    private Clip Throb() =>
        new Clip { Passes = HintPasses }.Zoom(_hint, (0, 1), (0.15f, 1.25f, Ease.OutQuad), (0.5f, 1, Ease.InOutQuad));

    private void ShowHintPicture(string state)
    {
        (_hint.Active, _hint.Y, _hint.Zoom) = (state != Normal, 0, 1);
        if (_hint.Active)
            _hint.Sprite = Resources.Sprite($"Cards/Marks/{state}");
    }

    private void ShowOnFace(Image mark, bool wanted)
    {
        if (!wanted || !ShowsBack)
            mark.Active = wanted;
    }
}

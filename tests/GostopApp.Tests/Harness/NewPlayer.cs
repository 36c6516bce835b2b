namespace GostopApp.Tests.Harness;

/// <summary>Agrees to the terms and starts as a guest, once each, when start-up asks for them.</summary>
public sealed class NewPlayer
{
    private bool _hasAgreed;
    private bool _hasChosen;

    public void Answer(Game game)
    {
        if (!_hasAgreed && game.Find<PolicyTermsPopup>() is not null)
        {
            game.AcceptTerms();
            _hasAgreed = true;
        }
        else if (!_hasChosen && game.LabelsWith("게스트로 시작").Any(label => game.Reach(label) is not null))
        {
            game.ClickText("게스트로 시작");
            _hasChosen = true;
        }
    }
}

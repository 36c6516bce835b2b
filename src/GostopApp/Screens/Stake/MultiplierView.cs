/*
 * Plays the multiplier's entrance as one of three prepared animations, chosen by value. The
 * constructor builds a fanfare for each and extends its clip with the motion of the factor, a pair
 * of images that all three share. Show sets the images, makes the view visible and fires the
 * trigger. The view stays visible afterwards until its owner deactivates it.
 */
using GostopApp.Table.Effects.Pieces;

namespace GostopApp.Screens.Stake;

/// <summary>Stamps the game's multiplier on the floor and flies it to the stake, where it stays for the game.</summary>
public sealed class MultiplierView : Node
{
    private const float Landing = 0.16f;
    private const float FlightSeconds = 0.28f;
    private const float DockedZoom = 0.32f;

    private static readonly Vector2 DockOffset = new(84, 54);

    private readonly SpriteAtlas_Component multipleImage = new(SpriteAtlasLoader.CommonUI);
    private readonly SpriteAtlas_Component multipleEffectImage = new(SpriteAtlasLoader.CommonUI);
    private readonly Animator multipleAnimator;
    private readonly BaseAnimationComplete _end = new MultipleAnimationComplete();
    private readonly Node _fanfares = new Node().At(TableLayout.Pile);
    private readonly Node _factor;

    public MultiplierView()
    {
        (Anchor, Active) = (Anchor.Fill, false);
        Children = [_fanfares, _factor = new() { Children = [multipleEffectImage, multipleImage] }];
        multipleAnimator = new Animator(this).Add("Rest", new());
        AddState("WinX2", grandeur: 1);
        AddState("WinX4", grandeur: 2);
        AddState("WinX8", grandeur: 3);
    }

    public void Show(int value)
    {
        multipleImage.spriteName = $"txt_x{value}";
        multipleEffectImage.spriteName = $"txt_effect_x{value}";
        Active = true;
        // Values other than 2 and 4 use the largest fanfare, though the sprite names follow the
        // real value: 16 asks for txt_x16 and plays WinX8.
        multipleAnimator.SetTrigger(value switch { 2 => "WinX2", 4 => "WinX4", _ => "WinX8" });
    }

    private static Rig Fanfare(int grandeur)
    {
        // Grandeur scales the show: 1 has sparks only, 2 adds coins, and 3 adds confetti as well.
        var rig = new Rig(0.75f + 0.12f * grandeur) { Active = false };
        rig.Shade(950);
        rig.Rays(Landing, size: 600 + 150 * grandeur);
        rig.Shockwave(Landing, size: 900, Hue.Gold.Top);
        Spray.Sparks(440, Hue.Gold.Foot).Throw(rig, Landing);
        if (grandeur >= 2)
            Spray.Coins(7 * grandeur, 600).Throw(rig, Landing);
        if (grandeur >= 3)
            Spray.Confetti(28, 680).Throw(rig, Landing);
        rig.Word("이번 판", Hue.Silver, 96).At(0, 190 + 15 * grandeur).Pop(Landing);
        rig.FadeAtEnd();
        return rig;
    }

    private void AddState(string trigger, int grandeur)
    {
        var fanfare = _fanfares.Add(Fanfare(grandeur));
        // The flight starts 0.12 before the fanfare's end and lasts 0.28, so the clip runs 0.16
        // past it. For grandeur 2 the zoom is 1.15 + 0.3 = 1.45: the factor drops from 2.5 to
        // 1.305 at landing, springs to 1.45 and shrinks to 0.32 in flight.
        var (takeOff, end, zoom) = (fanfare.Seconds - 0.12f, fanfare.Seconds - 0.12f + FlightSeconds, 1.15f + 0.15f * grandeur);
        fanfare.Clip
            .Opacity(_factor, (0, 0), (Landing / 2, 1))
            .Zoom(_factor, (0, 2.5f), (Landing, zoom * 0.9f, Ease.InQuad), (Landing + 0.15f, zoom, Ease.OutBack),
                (takeOff, zoom), (end, DockedZoom))
            .Opacity(multipleEffectImage, (Landing - 0.02f, 0), (Landing, 1), (takeOff, 0, Ease.InQuad))
            .Track(Fly, (takeOff, 0), (end, 1, Ease.InOutQuad))
            .At(end, _end.OnComplete);
        multipleAnimator.Add(trigger, fanfare.Clip).On(trigger, trigger);
        // Runs on entry to any state, so entering one shows its own fanfare and hides the others.
        multipleAnimator.StateEntered += state => fanfare.Active = state == trigger;
    }

    // The anchor travels too, so that the docked factor stays on the stake when the window changes shape.
    private void Fly(float share)
    {
        // Share 0 is the pile and share 1 the stake plus DockOffset. Both ends are read anew on
        // each call.
        var (from, to) = (TableLayout.Pile, TableLayout.Stake);
        _factor.Anchor = new(0.5f, 1 - float.Lerp(from.Sink, to.Sink, share));
        _factor.Position = Vector2.Lerp(from.Position, to.Position + DockOffset, share);
    }
}

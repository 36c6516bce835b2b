/*
 * Checks the popup stack itself: the order of popups, the dim behind them, how they close and what
 * the back key presses. LoadBareScene hands out the scene's manager, Open puts a popup on it, and
 * the receiver given to SetPopup decides by its return value whether an answer closes the popup. A
 * closing popup stays in the tree until its closing has run, so several tests act in that gap
 * before they call SettlePopups. The two small classes at the end stand in for a custom popup and
 * for layers with a background.
 */
using SkiaSharp;
using static GostopApp.Foundation.Popups.POPUP_BUTTON_TYPE;

namespace GostopApp.Tests.Foundation.Popups;

public sealed class PopupStackTests
{
    [Fact]
    public void Popups_lie_in_opening_order_with_the_dim_under_the_topmost_blocking_one() => Device.PlayOnce(game =>
    {
        var manager = game.LoadBareScene();
        // The fixed seed repeats the same run of openings and closings, so a failure can be
        // reproduced.
        var random = new Random(5);
        List<Popup> open = [];
        for (var turn = 0; turn < 200; turn++)
        {
            // Closing becomes likelier as popups pile up: never with none open, certain with six,
            // so the stack holds at most six.
            if (open.Count > random.Next(6))
            {
                var closing = open[random.Next(open.Count)];
                open.Remove(closing);
                manager.ClosePopupReal(closing);
            }
            else
            {
                open.Add(manager.Open(new Popup { Name = $"{turn}", isBlock = random.Next(2) == 0 }));
            }

            game.Step(random.Next(2));
            var expected = open.ConvertAll(popup => popup.Name);
            // With A, a blocking B and a non-blocking C open, the expected order is A, PopupBG, B,
            // C. With no blocking popup the index is -1 and no dim is expected.
            if (open.FindLastIndex(popup => popup.isBlock) is >= 0 and var blocker)
                expected.Insert(blocker, nameof(PopupBG));
            Assert.Equal(expected, manager.Children.Where(child => child.Active).Select(child => child.Name));
        }
    });

    [Fact]
    public void The_dim_keeps_the_pointer_from_a_lower_popup_and_takes_over_from_the_layers() => Device.PlayOnce(game =>
    {
        var manager = game.LoadBareScene();
        var (front, back) = (new DimmedLayer(2, SKColors.Red), new DimmedLayer(1, SKColors.Blue));
        // The layers are added in the opposite order of their depth constants' listing, and the
        // one with depth 2 has to supply the colour.
        manager.AddLayer(back);
        manager.AddLayer(front);
        var lower = manager.Open(new BasicPopupForm());
        var upper = manager.Open(new Popup());
        game.SettlePopups();

        // The lower popup's button cannot be reached because the upper popup's dim lies over it.
        Assert.Null(game.Reach(lower.Find<PopupButton>()!));
        Assert.Equal(SKColors.Red, game.Find<PopupBG>()!.Color);
        Assert.Equal((false, false), (front.IsDimmed, back.IsDimmed));

        upper.ClosePopup();
        game.Click(lower.Find<PopupButton>()!);
        game.SettlePopups();
        Assert.Null(game.Find<PopupBG>());
        // Once the last popup is gone, only the layer with the greater depth gets its background
        // back.
        Assert.Equal((true, false), (front.IsDimmed, back.IsDimmed));
    });

    [Fact]
    public void A_closing_popup_answers_neither_a_second_click_nor_the_back_key() => Device.PlayOnce(game =>
    {
        var popup = game.LoadBareScene().Open(new BasicPopupForm());
        var answers = 0;
        // The first answer returns true and closes the popup; a second one would raise the count
        // to 2.
        popup.SetPopup((_, _) => ++answers > 0);
        game.SettlePopups();

        var button = popup.Find<PopupButton>()!;
        game.Click(button);
        game.Click(button);
        game.PressEscape();
        // The popup still exists at this point, so the extra click and key were refused rather
        // than sent to something already gone.
        Assert.False(popup.IsDestroyed);
        game.SettlePopups();

        Assert.Equal(1, answers);
        Assert.False(PopupManager.hasPopup);
    });

    [Fact]
    public void A_closing_popup_locks_the_controls_that_bypass_its_receiver() => Device.PlayOnce(game =>
    {
        var clicks = 0;
        // The link calls its own callback and not the popup's receiver, so ignoring answers in the
        // receiver would not stop it; the control itself has to be locked.
        var link = Buttons.Plain("연동", () => clicks++);
        var popup = game.LoadBareScene().Open(new Popup { Children = [link] });
        game.SettlePopups();
        game.Click(link);

        popup.ClosePopup();
        game.Click(link);

        Assert.Equal((1, false), (clicks, popup.IsDestroyed));
    });

    [Fact]
    public void A_popup_closed_before_its_first_frame_still_goes_away() => Device.PlayOnce(game =>
    {
        // Closing comes before the popup has run a single frame, so it cannot depend on an opening
        // that has finished.
        game.LoadBareScene().Open(new Popup()).ClosePopup();
        game.SettlePopups();
        Assert.False(PopupManager.hasPopup);
    });

    /// <summary>
    /// A disabled cancel button is not passed over in favour of OK: with OK enabled and CANCEL
    /// disabled, nothing is pressed and the popup stays open.
    /// </summary>
    [Theory]
    [InlineData(OK, true, CANCEL, true, CANCEL)]
    [InlineData(OK, true, NONE, true, OK)]
    [InlineData(OK, true, CANCEL, false, null)]
    [InlineData(OK, false, NONE, true, null)]
    [InlineData(NONE, true, NONE, true, null)]
    public void The_back_key_presses_cancel_else_ok_but_never_a_disabled_button(
        POPUP_BUTTON_TYPE first, bool firstOn, POPUP_BUTTON_TYPE second, bool secondOn, POPUP_BUTTON_TYPE? expected) =>
        Device.PlayOnce(game =>
        {
            var manager = game.LoadBareScene();
            Node[] dialogs =
            [
                new BasicPopupForm
                {
                    buttonType_0 = first, buttonEnable_0 = firstOn, buttonType_1 = second, buttonEnable_1 = secondOn,
                },
                new TwoButtonPopup(new(first) { ButtonEnabled = firstOn }, new(second) { ButtonEnabled = secondOn }),
            ];
            // Select is lazy, so each dialog is opened only when the loop reaches it and is on top
            // when escape is pressed.
            foreach (var popup in dialogs.Select(dialog => manager.Open(dialog)))
            {
                POPUP_BUTTON_TYPE? pressed = null;
                popup.SetPopup((button, _) => (pressed = button) != NONE);
                game.PressEscape();
                Assert.Equal((expected, expected is not null), (pressed, popup.IsClosing));
            }
        });

    [Fact]
    public void A_receiver_keeps_the_popup_open_by_refusing_but_not_by_throwing() => Device.PlayOnce(game =>
    {
        var popup = game.LoadBareScene().Open(new BasicPopupForm { messageLine_3rd = "{0}-{1}" });
        popup.SetPopup((_, _) => false);
        // DontUpdate leaves the refusing receiver in place and changes only the text. Placeholders
        // are filled one after another: "{0}-{1}" becomes "{1}-{1}" and then "x-x", where
        // string.Format would give "{1}-x".
        popup.SetPopup(Popup.DontUpdate, "{1}", "x");
        game.PressEscape();
        Assert.False(popup.IsClosing);
        Assert.True(game.HasText("x-x"));

        // An exception from the receiver is logged and the popup closes, so a broken receiver
        // cannot trap the player.
        popup.SetPopup((_, _) => throw new InvalidOperationException());
        game.PressEscape();
        Assert.True(popup.IsClosing);
        Assert.Equal(1, game.Log.ClaimErrors("Exception catched :"));
    });

    [Fact]
    public void A_catalogue_reports_a_missing_template_and_a_popup_of_the_wrong_class() => Device.PlayOnce(game =>
    {
        game.LoadBareScene();
        var catalogue = new PopupList();

        Assert.Null(catalogue.OpenPopup(new PopupTemplate("Nowhere")));
        Assert.Equal((1, false), (game.Log.ClaimErrors("Nowhere"), PopupManager.hasPopup));
        // The caller gets null because the class does not match, yet the popup has been opened and
        // remains on the stack.
        Assert.Null(catalogue.OpenPopup<CenterNotifyPopup>(GlobalPopupList.messageBox));
        Assert.Equal((1, true), (game.Log.ClaimErrors("팝업 규칙에 어긋나는 팝업 발견!! "), PopupManager.hasPopup));
    });

    private sealed class TwoButtonPopup : SimpleBasePopup
    {
        public TwoButtonPopup(PopupButton first, PopupButton second) => Children = [Listed(first), Listed(second)];
    }

    private sealed class DimmedLayer(int depth, SKColor color) : ILayerBG
    {
        /// <summary>
        /// Starts as true so that a later false proves the manager switched the background off.
        /// </summary>
        public bool IsDimmed { get; private set; } = true;

        public int Depth => depth;

        public PopupBG PopupBG { get; } = new() { Tint = color };

        public bool SetBackground(bool enable) => IsDimmed = enable;

        public bool CheckActiveLayerBG() => true;
    }
}

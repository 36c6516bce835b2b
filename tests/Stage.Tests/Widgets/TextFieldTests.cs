using System.Text;
using Driver;
using SkiaSharp;
using Stage.Graphics;
using Stage.Input;
using Stage.Widgets;

namespace Stage.Tests.Widgets;

public sealed class TextFieldTests : IDisposable
{
    /// <summary>가나 typed, as ibus-hangul sends it for `rksk`: the next jamo begins the third syllable.</summary>
    private const string GaNa = "ㄱ 가 간 - =가 나 낯 - =나";

    private readonly StageDriver _stage = new();
    private readonly TextField _field = Looks.Field();

    public TextFieldTests() => _stage.Click(_stage.Root.Add(_field));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Hangul_is_composed_in_place_and_an_unfinished_syllable_survives_a_click_elsewhere()
    {
        List<string> changes = [];
        _field.Changed += changes.Add;
        foreach (var stroke in new[] { "ㄱ", "고", "곳" })
            _stage.Compose(stroke);
        _stage.Type("고");
        _stage.Compose("스");
        _stage.PressKey(Key.Backspace);
        _stage.ClickAt(new(0, 500));
        _stage.Type("톱");
        Assert.Equal(["ㄱ", "고", "곳", "고", "고스"], changes);
        Assert.Equal(("고스", false, false), (_field.Text, _field.IsFocused, _stage.Host.TakesText));
    }

    [Fact]
    public void A_syllable_finished_by_a_click_elsewhere_is_let_go_by_the_input_method_and_typed_once()
    {
        _stage.Type("1");
        foreach (var stroke in new[] { "ㄱ", "기", "김" })
            _stage.Compose(stroke);
        _stage.ClickAt(new(0, 500));
        Assert.Equal(("1김", false, false, 1), (_field.Text, _field.IsFocused, _stage.Host.TakesText, _stage.Host.DroppedCompositions));

        // The input method, reset, hands the syllable over; back in the field, the next key begins a syllable of its own.
        _stage.Compose("");
        _stage.Type("김");
        _stage.Click(_field);
        _stage.Compose("ㅊ");
        _stage.Compose("차");
        _stage.Type("차");
        Assert.Equal(("1김차", 1), (_field.Text, _stage.Host.DroppedCompositions));
    }

    [Fact]
    public void What_the_input_method_composes_while_no_field_takes_text_is_dropped_at_once_and_goes_nowhere()
    {
        _stage.ClickAt(new(0, 500));
        _stage.Compose("ㄱ");
        Assert.Equal(1, _stage.Host.DroppedCompositions);
        _stage.Compose("");
        _stage.Type("ㄱ");

        // A field that takes the focus before the input method has handed over what it dropped has it dropped again.
        _stage.Compose("ㄴ");
        _stage.Click(_field);
        _stage.Compose("");
        _stage.Type("ㄴ");
        _stage.Compose("ㅣ");
        _stage.Type("ㅣ");
        Assert.Equal(("ㅣ", 3), (_field.Text, _stage.Host.DroppedCompositions));
    }

    [Fact]
    public void A_syllable_of_a_field_that_is_hidden_does_not_grow_into_the_next_field()
    {
        var next = Looks.Field();
        _stage.Root.Add(next).Active = false;
        _stage.Compose("ㅊ");
        _stage.Compose("차");
        _field.Active = false;
        Assert.Equal(("차", 1), (_field.Text, _stage.Host.DroppedCompositions));

        _stage.Compose("");
        _stage.Type("차");
        next.Active = true;
        _stage.Click(next);
        _stage.Compose("ㄷ");
        Assert.Equal(("차", "ㄷ"), (_field.Text, next.Text));
    }

    [Theory]
    [InlineData(Key.End, "김차다")]
    [InlineData(Key.Home, "김다차")]
    public void An_input_method_that_composes_on_from_a_finished_syllable_has_it_typed_once(Key back, string expected)
    {
        foreach (var stroke in new[] { "ㄱ", "기", "김" })
            _stage.Compose(stroke);
        _stage.Compose("");
        _stage.Type("김");
        _stage.Compose("ㅊ");
        _stage.Compose("차");
        _stage.ClickAt(new(0, 500));
        Assert.Equal("김차", _field.Text);

        // An input method that went on composing in spite of the reset grows the syllable, then splits it at the next key.
        _stage.Click(_field);
        _stage.PressKey(back);
        if (back == Key.Home)
            _stage.PressKey(Key.Right);
        _stage.Compose("찯");
        _stage.Compose("");
        _stage.Type("차");
        _stage.Compose("다");
        _stage.Type("다");
        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void A_syllable_being_composed_is_finished_when_the_window_loses_the_focus_and_the_field_keeps_it()
    {
        _stage.Type("1");
        foreach (var stroke in new[] { "ㄱ", "기", "김" })
            _stage.Compose(stroke);
        _stage.LoseFocus();
        _stage.Compose("ㅊ");
        _stage.Compose("차");
        _stage.Type("차");
        _stage.LoseFocus();
        _stage.Type("2");
        Assert.Equal(("1김차2", true, true), (_field.Text, _field.IsFocused, _stage.Host.TakesText));
    }

    [Fact]
    public void The_input_method_opens_at_the_caret_and_leaves_the_hint_under_the_field_in_view()
    {
        var hint = _stage.Root.Add(new Box(SKColors.Gray) { Size = new(440, 40), Y = -70 });
        _field.KeptInView = hint;
        List<float> carets = [];
        foreach (var text in new[] { "가", "나", "다" })
        {
            _stage.Type(text);
            carets.Add(_stage.Host.TextInputCaret);
        }

        _stage.Compose("ㄹ");
        carets.Add(_stage.Host.TextInputCaret);
        _stage.Type("라");
        _stage.PressKey(Key.Home);
        carets.Add(_stage.Host.TextInputCaret);

        var area = _stage.Host.TextInputArea!.Value;
        var viewport = _stage.Director.Viewport;
        var (fieldTop, hintBottom) = (viewport.ToPixels(_field.ToWorld(new(0, 40))), viewport.ToPixels(hint.ToWorld(new(0, -20))));
        Assert.Equal(fieldTop.Y, area.Top, 0.5f);
        Assert.Equal(hintBottom.Y, area.Bottom, 0.5f);
        Assert.Equal((160, 380), (area.Left, area.Right));

        // Each character moves the caret on by its width, and Home takes it back to the margin.
        Assert.All(carets.Take(4).Zip(carets.Skip(1).Take(3)), pair => Assert.InRange(pair.Second - pair.First, 8, 20));
        Assert.InRange(carets[^1], 5, 12);

        _stage.ClickAt(new(0, 500));
        Assert.Null(_stage.Host.TextInputArea);
    }

    [Theory]
    [InlineData("가나다", "가나X", Key.Backspace)]
    [InlineData("가나다", "X나다", Key.Home, Key.Backspace, Key.Delete)]
    [InlineData("가나다", "가나다X", Key.Home, Key.End, Key.Right, Key.Delete)]
    [InlineData("가🎴다", "가X다", Key.Left, Key.Backspace)]
    [InlineData("<b>\r\n", "<bX>", Key.Left)]
    public void Keys_edit_whole_characters(string typed, string expected, params Key[] keys)
    {
        _stage.Type(typed);
        foreach (var key in keys)
            _stage.PressKey(key);
        _stage.Type("X");
        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void Limits_hold_for_typing_and_composing_but_not_for_a_stored_value()
    {
        (_field.MaxLength, _field.Accepts) = (3, Rune.IsLetterOrDigit);
        _stage.Type("1 2-3 4");
        _stage.Compose("가");
        Assert.Equal("123", _field.Text);

        _field.Text = "열한 글자 이름";
        _stage.Type("가");
        Assert.Equal("열한 글자 이름", _field.Text);
    }

    [Fact]
    public void A_drag_selects_what_typing_replaces()
    {
        _field.Text = "가나다라";
        _stage.Drag(new(-172, 0), new(-118, 0));
        _stage.Compose("ㅎ");
        Assert.Equal("가ㅎ라", _field.Text);
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_view()
    {
        _stage.Type(new string('가', 40));
        var label = _stage.All<Label>().Single();
        Assert.InRange(label.WorldPosition.X + label.Width, 180, 205);
        _stage.PressKey(Key.Home);
        Assert.InRange(label.WorldPosition.X, -205, -195);
    }

    [Fact]
    public void Enter_submits_and_Escape_only_ends_the_edit_before_going_back()
    {
        List<string> events = [];
        _field.EditEnded += text => events.Add($"ended {text}");
        _field.Submitted += text => events.Add($"submitted {text}");
        _stage.Director.Keyboard.KeyPressed += key => events.Add($"{key}");
        _stage.Compose("뻑");
        _stage.PressKey(Key.Enter);
        _stage.Compose("");
        _stage.Type("뻑");
        _stage.Run(0.2);
        _field.Focus();
        _stage.PressEscape();
        Assert.Equal(["ended 뻑", "submitted 뻑", "ended 뻑", "Escape"], events);
    }

    /// <summary>
    /// What the input method sends around Enter, in the orders that ibus-hangul was seen to send it: the last syllable
    /// handed over before the key or after it, the key before anything, and, with keys typed fast, the key overtaking the
    /// last of them. The last row is an input method that hands over nothing, whose syllable the field finishes itself.
    /// </summary>
    [Theory]
    [InlineData("김차", "ㅊ 차 - =차 Enter")]
    [InlineData("김차", "ㅊ 차 - Enter =차")]
    [InlineData("김차", "ㅊ 차 Enter - =차")]
    [InlineData("김치", "ㅊ Enter - 치 - =치")]
    [InlineData("김차", "ㅊ 차 Enter")]
    public void Enter_submits_what_the_input_method_hands_over_whatever_the_order(string expected, string events)
    {
        List<string> submitted = [];
        _field.Submitted += submitted.Add;
        _stage.Type("김");
        Replay(events);
        _stage.Run(0.6);
        _stage.Type("차");
        Assert.Equal([expected], submitted);
        Assert.Equal(expected, _field.Text);
    }

    /// <summary>
    /// A key typed just after Enter, in the orders that ibus-hangul sends: once the input method has handed over the syllable
    /// that Enter finished, or where it composed nothing as Enter came, what it composes next was typed after Enter. The last
    /// row is Enter overtaking the key before it, which still belongs to the name.
    /// </summary>
    [Theory]
    [InlineData("김차", "ㅊ 차 Enter - =차 ㄷ")]
    [InlineData("김차", "ㅊ 차 - Enter =차 ㄷ")]
    [InlineData("김차", "ㅊ 차 - =차 Enter ㄷ")]
    [InlineData("김치", "ㅊ Enter - 치 - =치 ㄷ")]
    public void A_key_typed_just_after_Enter_comes_after_it(string expected, string events)
    {
        List<string> submitted = [];
        _field.Submitted += submitted.Add;
        _stage.Type("김");
        Replay(events);
        Assert.Equal([expected], submitted);
        _stage.Run(0.6);
        Assert.Equal([expected], submitted);
    }

    [Fact]
    public void Enter_after_plain_typing_submits_at_once_and_a_held_one_comes_before_a_click()
    {
        List<string> submitted = [];
        _field.Submitted += submitted.Add;
        _stage.Type("abc");
        _stage.PressKey(Key.Enter);
        Assert.Equal(["abc"], submitted);

        _field.Focus();
        _stage.Compose("ㄱ");
        _stage.PressKey(Key.Enter);
        _stage.ClickAt(new(0, 500));
        Assert.Equal(["abc", "abcㄱ"], submitted);
    }

    /// <summary>
    /// The window loses the focus in the middle of a syllable, which resets the input method; back in the window, what it
    /// composes anew joins that syllable, as the real ibus-hangul was seen to send it in the first rows.
    /// </summary>
    [Theory]
    [InlineData("김차다", "ㄱ 기 김 - =김 ㅊ Blur ㅏ - =ㅏ ㄷ 다")]
    [InlineData("김차다", "ㄱ 기 김 - =김 ㅊ 차 Blur ㄷ 다")]
    [InlineData("김과", "ㄱ 기 김 - =김 ㄱ Blur ㅗ ㅘ - =ㅘ")]
    [InlineData("기마", "ㄱ 기 김 Blur ㅏ - =ㅏ")]
    [InlineData("갈가", "ㄱ 가 갈 Blur ㄱ 가")]
    [InlineData("갉ㄷ", "ㄱ 가 갈 Blur ㄱ - =ㄱ ㄷ")]
    [InlineData("찬", "ㅊ 차 Blur ㄴ - =ㄴ")]
    [InlineData("차ㄸ", "ㅊ 차 Blur ㄸ - =ㄸ")]
    [InlineData("김ㅊ", "ㄱ 기 김 - =김 ㅊ Blur ㅏ -")]
    [InlineData("김차", "ㄱ 기 김 - =김 ㅊ Blur ㅏ Enter - =ㅏ")]
    [InlineData("김ㅊㅏ다", "ㄱ 기 김 - =김 ㅊ Blur Home End ㅏ - =ㅏ ㄷ 다")]
    [InlineData("1김ㅊ", "ㄱ 기 김 - =김 ㅊ Blur Home =1 End ㅏ -")]
    [InlineData("가각", "ㄱ 가 - =가 ㄱ 가 Blur ㄱ")]
    [InlineData("가ㄱ가", "ㄱ 가 - =가 ㄱ 가 Blur Click@-172 ㄱ")]
    [InlineData("가가ㄱ", "ㄱ 가 - =가 ㄱ 가 Blur Left Right ㄱ")]
    [InlineData("ㅏ다김ㅊ", "ㄱ 기 김 - =김 ㅊ Blur Click@-210 ㅏ - =ㅏ ㄷ 다")]
    [InlineData("ㅏ다김ㅊ", "ㄱ 기 김 - =김 ㅊ Blur Click@-210 - ㅏ - =ㅏ ㄷ 다")]
    [InlineData("김차다", "ㄱ 기 김 - =김 ㅊ Blur Click@200 ㅏ - =ㅏ ㄷ 다")]
    [InlineData("김차", "ㄱ 기 김 - =김 ㅊ Blur ㅏ Away - =ㅏ")]
    [InlineData("김ㅊ", "ㄱ 기 김 - =김 ㅊ Blur - Away")]
    [InlineData("김ㅊ다", "ㄱ 기 김 - =김 ㅊ Blur Blur Home End ㄷ 다")]
    public void A_syllable_left_unfinished_as_the_window_lost_the_focus_is_composed_on_when_it_comes_back(
        string expected, string events)
        => Assert.Equal(expected, Replayed(events));

    /// <summary>
    /// A click away from the field in the middle of a syllable has the input method reset, and ibus then empties what it
    /// composes and hands the syllable over as typed text, after the click or, late, after the next one.
    /// </summary>
    [Theory]
    [InlineData("ㄷ가나차", $"{GaNa} 차 Away - =차 Click@-210 ㄷ")]
    [InlineData("가나차ㄷ", $"{GaNa} 차 Away - =차 Click@200 ㄷ")]
    [InlineData("가나차ㄷ", $"{GaNa} 차 Away Click@200 - =차 ㄷ")]
    [InlineData("가나차ㄷ", $"{GaNa} 차 Away Click@200 ㄷ")]
    [InlineData("가나차다", $"{GaNa} 차 Away =차 - Click@200 ㄷ 다 - =다")]
    [InlineData("가나차1", $"{GaNa} 차 Away - =차 Click@200 =1")]
    public void A_syllable_that_a_click_away_finished_is_typed_once_and_never_grows(string expected, string events)
        => Assert.Equal(expected, Replayed(events));

    /// <summary>
    /// A click inside the field, or a key that moves the caret, in the middle of a syllable finishes it where it stands and
    /// has the input method let go of it, which ibus then hands over as typed text, as in the first row. The next keys make
    /// a syllable of their own at the new place, and a Backspace there has nothing of the old one left to take apart.
    /// </summary>
    [Theory]
    [InlineData("다가나차", $"{GaNa} 차 Click@-210 - =차 ㄷ 다 - =다")]
    [InlineData("가ㄷ나차", $"{GaNa} 차 Click@-172 - =차 ㄷ")]
    [InlineData("나가나차", $"{GaNa} 차 Click@-210 Backspace - =차 ㄴ 나 - =나")]
    [InlineData("가나차ㄷ", $"{GaNa} 차 Click@200 - =차 ㄷ")]
    [InlineData("다가나차", $"{GaNa} 차 - =차 Home ㄷ 다 - =다")]
    [InlineData("다가나차", $"{GaNa} 차 Home - =차 ㄷ 다 - =다")]
    [InlineData("ㄷ가나차", $"{GaNa} 차 - Click@-210 =차 ㄷ")]
    [InlineData("ㄷ가나차", $"{GaNa} ㅊ Blur ㅏ Click@-210 - =ㅏ ㄷ")]
    public void A_click_or_a_caret_key_in_the_middle_of_a_syllable_finishes_it_where_it_stands(string expected, string events)
        => Assert.Equal(expected, Replayed(events));

    /// <summary>
    /// An input method finishes its syllable as Ctrl or Alt goes down, and what it hands over for it while the key is held is
    /// lost, as ibus-hangul's was at Alt+Tab in the first rows: the field keeps the syllable, once, however long the switch
    /// takes.
    /// </summary>
    [Theory]
    [InlineData("가나차다", $"{GaNa} 차 - Alt Blur ㄷ 다 - =다")]
    [InlineData("가나차다", $"{GaNa} 차 - Alt 1s Blur 1s ㄷ 다 - =다")]
    [InlineData("가나차다", $"{GaNa} 차 - Alt =차 Blur ㄷ 다 - =다")]
    [InlineData("가나차다", $"{GaNa} 차 - Blur ㄷ 다 - =다")]
    [InlineData("가나다", $"{GaNa} 차 - 1s Alt Blur ㄷ 다 - =다")]
    public void A_syllable_that_the_input_method_finished_as_the_player_switched_windows_is_kept(string expected, string events)
        => Assert.Equal(expected, Replayed(events));

    /// <summary>A frame that comes late brings the syllable that the input method handed over in time before what waited.</summary>
    [Fact]
    public void A_late_frame_keeps_what_the_input_method_handed_over_in_its_place()
    {
        List<string> submitted = [];
        _field.Submitted += submitted.Add;
        Replay("ㄷ 다 닥 - =다 가 - =1");
        _stage.Director.Input.Type("가");
        _stage.StepBy(0.2f);
        Assert.Equal("다가1", _field.Text);

        _field.Focus();
        Replay("ㅊ 차 Enter -");
        _stage.Director.Input.Type("차");
        _stage.StepBy(0.6f);
        Assert.Equal(["다가1차"], submitted);
    }

    /// <summary>
    /// A key that finishes a syllable and that the input method lets by can reach the window before the syllable, as
    /// ibus-hangul was seen to send it in the first row; it still comes after it. Text that follows a jamo that was erased,
    /// or a syllable handed over as something else, is typed as it came.
    /// </summary>
    [Theory]
    [InlineData("다가1", "ㄷ 다 닥 - =다 가 - =1 =가")]
    [InlineData("다가1", "ㄷ 다 닥 - =다 가 - =가 =1")]
    [InlineData("1", "ㄱ - =1")]
    [InlineData("1난", "ㄱ - =1 ㄴ 나 난 - =난")]
    [InlineData("韓1", "한 - =韓 =1")]
    public void A_key_that_overtakes_the_syllable_it_finished_comes_after_it(string expected, string events)
        => Assert.Equal(expected, Replayed(events));

    /// <summary>What the field holds once the events are played and the input method has had its time.</summary>
    private string Replayed(string events)
    {
        Replay(events);
        _stage.Run(0.6);
        return _field.Text;
    }

    /// <summary>
    /// Plays the input method's events: a syllable is composed, "-" empties it and "=X" hands X over as typed; "Blur" takes
    /// the focus from the window, "Click@X" clicks the field so far from its middle, "Away" clicks beside it, "Alt" presses a
    /// modifier, "1s" lets a second pass, and Enter, Home, End, Left, Right and Backspace are keys.
    /// </summary>
    private void Replay(string events)
    {
        foreach (var word in events.Split(' '))
        {
            switch (word)
            {
                case "-":
                    _stage.Compose("");
                    break;
                case ['=', .. var typed]:
                    _stage.Type(typed);
                    break;
                case "Blur":
                    _stage.LoseFocus();
                    break;
                case ['C', 'l', 'i', 'c', 'k', '@', .. var x]:
                    _stage.ClickAt(new(float.Parse(x, System.Globalization.CultureInfo.InvariantCulture), 0));
                    break;
                case "Away":
                    _stage.ClickAt(new(0, 500));
                    break;
                case "Enter" or "Home" or "End" or "Left" or "Right" or "Backspace":
                    _stage.PressKey(Enum.Parse<Key>(word));
                    break;
                case "Alt":
                    _stage.PressModifier();
                    break;
                case "1s":
                    _stage.Run(1);
                    break;
                default:
                    _stage.Compose(word);
                    break;
            }
        }
    }
}

/*
 * Builds one scene that holds the widgets side by side with Korean text, poses them through
 * simulated input and saves screenshots at two screen sizes. Texts, Controls and Scrollers each
 * supply the nodes for one part of a single column, and the test then finds widgets by type or
 * name to bring them into the state to be shown. The assertions cover only the open dropdown and
 * an empty error log; the look itself is left to the saved images.
 */
using Driver;
using SkiaSharp;
using Stage.Graphics;
using Stage.Text;
using Stage.Tree;
using Stage.Widgets;
using static Stage.Tests.Widgets.Looks;

namespace Stage.Tests.Widgets;

public sealed class GalleryTests
{
    private const string Rules = "같은 달의 패 세 장을 손에 들고 있으면 흔들 수 있고, 이기면 점수가 두 배가 됩니다.";

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Every_widget_is_drawn_with_Korean_text(int width, int height)
    {
        using var stage = new StageDriver();
        stage.Director.Resize(width, height);
        stage.Root.Children =
        [
            new Box(Cloth) { Anchor = Anchor.Fill },
            new Column(gap: 30) { Children = [.. Texts(), .. Controls(), .. Scrollers()] },
        ];

        stage.Find<ListView<Label>>()!.ScrollToRow(31_415);
        stage.Click(stage.Find<TextField>("Nickname")!);
        stage.Type("타짜 홍길");
        // The pointer stays down until after the screenshot, so the button is shown pressed. Focus
        // is therefore given back to the field by a call, not a click, and must come before
        // Compose, which writes into the focused field.
        stage.Press(stage.Find<Button>("Pressed")!.WorldPosition);
        stage.Find<TextField>("Nickname")!.Focus();
        stage.Compose("도");
        stage.SaveScreen($"widgets-{width}");
        stage.Release();

        stage.Click(stage.Find<Dropdown>()!);
        stage.SaveScreen($"widgets-{width}-dropdown");
        Assert.True(stage.Find<Dropdown>()!.IsOpen);
        Assert.Empty(stage.Log.Errors);
    }

    private static Node[] Texts()
    {
        // Spaces count as glyphs, so in this text of ten characters index 1 is 억, 7 is 만 and 9 is
        // the final 냥. The poses follow the text because a change of text resets them.
        var money = new Label(Title with { Size = 60 }, "1억 2345만 냥");
        money.Glyphs[1].Offset = new(0, 14);
        money.Glyphs[7].Scale = 1.4f;
        money.Glyphs[3].Color = money.Color.WithAlpha(90);
        money.Glyphs[9].Color = SKColors.SkyBlue;
        return
        [
            new Label(Title, "쓰리고! 따닥 뻑 똠"),
            money,
            new Label(Body, "오늘 <color=#ff7a04><size=48><b>3</b><size=27><#9ca6c0>/5회</color></color></size></size> 남음 ★ 5×2"),
            new Row(gap: 20)
            {
                Children =
                [
                    Framed(new Label(Body, Rules) { Align = TextAlign.Left }, 400, 170),
                    Framed(new Label(Body, Rules), 280, 170),
                    Framed(new Label(Body, Rules) { Align = TextAlign.Right, Overflow = TextOverflow.Ellipsis }, 280, 170),
                ],
            },
        ];
    }

    private static Node[] Controls()
    {
        var (pressed, disabled, slider, nickname, search) = (Button("누름"), Button("잠김"), Slider(440), Field(), Field());
        (pressed.Name, disabled.Interactable, slider.Value) = ("Pressed", false, 0.6f);
        (nickname.Name, search.Placeholder) = ("Nickname", "검색어를 입력하세요");
        // The group is no node itself: it only ties the toggles together, and they enter the tree
        // through speeds.Toggles.
        var speeds = new ToggleGroup(Toggle("느리게"), Toggle("보통"), Toggle("빠르게")) { Selected = 1 };
        // Passing no third part leaves out the knob, which turns the slider into a progress bar.
        var progress = new Slider(Pill(Well, 0, 28), Pill(Gold, 0, 28)) { Width = 440, Value = 0.35f };
        return
        [
            new Row(gap: 32) { Children = [Button("고"), pressed, disabled] },
            new Row(gap: 60) { Children = [new Row(gap: 10) { Children = speeds.Toggles }, slider] },
            new Row(gap: 60) { Children = [nickname, search] },
            new Row(gap: 60) { Children = [Dropdown([.. Enumerable.Range(1, 12).Select(month => $"{month}월의 패")]), progress] },
        ];
    }

    private static Node[] Scrollers()
    {
        // At 1000 wide with pages 380 apart, the pager shows its current page and parts of both
        // neighbours. The tiles are 350 wide, which leaves 30 between them.
        var pager = new Pager(pageWidth: 380) { Size = new(1000, 150) };
        pager.Pages = [Tile("소나무"), Tile("매화"), Tile("벚꽃"), Tile("등나무")];
        pager.GoTo(1);
        var story = new Label(Body, string.Join("\n\n", Rules, Rules, Rules)) { Align = TextAlign.Left, Margin = new(24, 0) };
        // The index counts from 0 and the caption from 1, so the row at index 31,415 reads 31416번째
        // 판.
        var list = new ListView<Label>(60, () => new(Body), (row, index) => row.Text = $"{index + 1}번째 판", gap: 4)
        {
            Count = 50_000,
            Thumb = Pill(Gold, 8, 8),
        };
        return
        [
            pager,
            new Row(gap: 40)
            {
                Children = [Framed(new ScrollView(story) { Thumb = Pill(Gold, 8, 8) }, 480, 300), Framed(list, 480, 300)],
            },
            new Grid(columns: 4, gap: 12) { Children = [.. "고도리 홍단 청단 초단 피박 광박 멍박".Split(' ').Select(Toggle)] },
        ];
    }

    private static Node Tile(string caption) => Framed(new Label(Title with { Size = 52 }, caption), 350, 150);

    /// <summary>
    /// Overwrites the anchor and margin of the content, so set neither before the call. With 16
    /// taken off each side, a 400 by 170 frame leaves 368 by 138 for the content.
    /// </summary>
    private static Node Framed(Node content, float width, float height)
    {
        (content.Anchor, content.Margin) = (Anchor.Fill, new(16));
        return new Node { Size = new(width, height), Children = [Face(), content] };
    }
}

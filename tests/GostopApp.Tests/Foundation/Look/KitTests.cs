/*
 * Builds dialogs from the shared interface kit inside a running game and checks how they look and
 * respond. The first test fills one dialog with most of the kit, lays it over the title picture,
 * saves screenshots for each edition and compares the callbacks heard with the clicks made. The
 * second gives a button and a title board a caption that is too long and measures the result. Line
 * and Board only arrange the sample controls in rows.
 */
namespace GostopApp.Tests.Foundation.Look;

public sealed class KitTests
{
    public static TheoryData<ProjectType> Editions => new(Enum.GetValues<ProjectType>());

    [Theory]
    [MemberData(nameof(Editions))]
    public void A_dialog_built_from_the_kit_takes_clicks_over_the_title_picture(ProjectType edition) => Device.PlayOnce(game =>
    {
        game.Root.Add(new TitlePicture());
        game.SaveScreen($"title-{edition}");

        List<string> heard = [];
        var speed = new SegmentedChoice(440, "빠름", "보통", "느림");
        speed.Group.Changed += index => heard.Add($"speed {index}");
        var consent = Inputs.Checkbox("약관에 동의합니다", on => heard.Add($"consent {on}"));
        var locked = Buttons.Primary("받기", () => heard.Add("locked"), Buttons.Compact);
        // Disabled on purpose: its callback would add "locked" to heard, and the final comparison
        // fails if it does.
        locked.Interactable = false;
        var confirm = Buttons.Primary("확인", () => heard.Add("confirm"));
        var dialog = new DialogFrame("게임 설정", new(960, 1640), () => heard.Add("close"));
        dialog.Content.Add(new Column(gap: 20)
        {
            Children =
            [
                Board(Theme.Plate, Avatars.Player.At(96), new Label(Theme.LightStrong, "호랑이"), new Label(Theme.Money, "3억")),
                Board(Theme.Inset, new Label(Theme.Strong, "속도"), speed, Inputs.Switch()),
                Line(consent, locked),
                Inputs.Field(640, "별명을 입력하세요"),
                new Image(Theme.Divider),
                Line(Buttons.Tile(Icons.Trophy, "업적"), Buttons.Tile(Icons.Skin, "화투 변경"), new Spinner()),
                new Panel(Theme.Ribbon) { Width = 640, Children = [new Label(Theme.Title, "오늘의 선물") { Y = 12 }] },
                Line(new ProgressBar(480) { Value = 0.6f }, new PageDots(4), Buttons.Icon(Icons.Menu)),
                Line(Buttons.Red("고", size: Buttons.Compact), Buttons.Accent("광고 보기", icon: Icons.Video)),
                Line(Buttons.Plain("취소"), confirm),
            ],
        });
        // Order matters: the dim and then the dialog come after the title picture, so they lie
        // over it and the clicks have to reach the dialog.
        game.Root.Children = [.. game.Root.Children, new Box(Theme.Dim) { Anchor = Anchor.Fill }, dialog];

        // Toggles[1] is the second segment, which is why the group reports "speed 1".
        foreach (var target in new Node[] { speed.Group.Toggles[1], consent, confirm, dialog.CloseButton! })
            game.Click(target);
        game.ClickAt(locked.WorldPosition);

        game.SaveScreen($"kit-{edition}");
        Assert.Equal(["speed 1", "consent True", "confirm", "close"], heard);
    }, new() { Edition = edition });

    [Fact]
    public void Long_captions_shrink_to_stay_inside_their_button_and_name_board() => Device.PlayOnce(game =>
    {
        const string Long = "광고를 보고 다음 판을 여덟 배로 받기";
        var button = Buttons.Primary(Long, icon: Icons.Video);
        // The dialog starts with an empty title and gets the long one afterwards, so this also
        // covers a name board that must become active when its title is set later.
        var dialog = new DialogFrame("", new(800, 500)) { Title = Long };

        // The lower bound of 1 rejects a part that was squeezed to nothing in order to fit.
        Assert.All<Node>(button.Descendants(), part => Assert.InRange(part.Width, 1, button.Width));
        Assert.InRange(dialog.TitleLabel.Parent!.Width, dialog.TitleLabel.Width, dialog.Width);
        Assert.True(dialog.TitleLabel.Parent.Active);
    });

    private static Row Line(params Node[] children) => new(gap: 24) { Children = children };

    private static Panel Board(Sprite look, params Node[] children) =>
        new(look) { Size = new(820, 130), Children = [Line(children)] };
}

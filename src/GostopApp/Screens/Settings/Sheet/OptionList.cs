/*
 * Builds the block of options as one column in its constructor, through small helpers that pair
 * each caption with its control. Once the tree stands, the constructor searches it for toggles and
 * publishes them, so a caller can work on them without knowing the layout. The skin line differs:
 * it shows a name through a label that the class exposes, and its button calls the action passed
 * in.
 */
using GostopApp.Screens.Settings.Options;

namespace GostopApp.Screens.Settings.Sheet;

/// <summary>The options with their captions: the switches side by side, then one line for each choice.</summary>
internal sealed class OptionList : Column
{
    /// <summary>
    /// 892 - 56 = 836, shared by the divider and the lines so that their ends meet.
    /// </summary>
    private const float LineWidth = SettingSheet.ContentWidth - 56;

    public OptionList(Action onChangeSkin) : base(gap: 10)
    {
        (Width, Padding) = (SettingSheet.ContentWidth, new(0, 24));
        Children =
        [
            Panel.Behind(Theme.Inset),
            new Row(gap: 34)
            {
                Children =
                [
                    Switch("배경음", new Setting_Toggle_BGM()),
                    Switch("효과음", new Setting_Toggle_SFX()),
                    Switch("알림", new Setting_Toggle_Alarm()),
                ],
            },
            new Panel(Theme.Divider) { Width = LineWidth },
            Line(Icons.Flame, "난이도", new Setting_Toggle_Difficulty()),
            Line(Icons.Speed, "게임 속도", new Setting_Toggle_Speed()),
            Line(Icons.Search, "손패 크기", new Setting_Toggle_DeckSize()),
            Line(Icons.Cards, "손패 정렬", new Setting_Toggle_DeckSort()),
            Line(Icons.Refresh, "바닥패 정렬", new Setting_Toggle_SubAlign()),
            Line(Icons.Mission, "미션", new Setting_Toggle_Mission()),
            Line(Icons.Skin, "화투 스킨", SkinChoice(onChangeSkin)),
        ];
        // Has to follow the assignment of Children, since it searches the finished tree. The list
        // is taken once, so a toggle added later would not be in it.
        Toggles = [.. Descendants().OfType<Setting_Toggle>()];
    }

    public IReadOnlyList<Setting_Toggle> Toggles { get; }

    public Label _labelSkinName { get; } = new(Theme.Strong with { Size = 32 }) { Wrap = false, MaxWidth = 270 };

    private static Label Caption(string text) => new(Theme.Strong with { Size = 34 }, text);

    private static Row Switch(string caption, Setting_Toggle control) => new(gap: 12) { Children = [Caption(caption), control] };

    private static Node Line(Sprite icon, string caption, Node control)
    {
        // Changes the control it is given: docked right, it faces the icon and caption docked
        // left.
        control.Dock = Anchor.Right;
        return new()
        {
            Name = caption,
            Size = new(LineWidth, 76),
            Children = [new Row(gap: 16) { Dock = Anchor.Left, Children = [icon.At(56), Caption(caption)] }, control],
        };
    }

    private Row SkinChoice(Action onChange) => new(gap: 8)
    {
        Children =
        [
            new Panel(Theme.Tile) { Size = new(302, 76), Children = [_labelSkinName] },
            Buttons.Plain("변경", onChange, new(150, 76)).WithSound(),
        ],
    };
}

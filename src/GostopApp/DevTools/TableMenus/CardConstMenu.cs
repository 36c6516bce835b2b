/*
 * Shows and changes CardConst.Speed, the one value this window works on, without keeping a copy of
 * it. The buttons either set a preset or add a step, and both paths write the value and then
 * rewrite the label from it. Open raises the window and reads the value again, so a change made
 * elsewhere shows at the next opening.
 */
using GostopApp.DevTools.Controls;
using GostopApp.Table.Cards;
using static System.FormattableString;

namespace GostopApp.DevTools.TableMenus;

/// <summary>Sets the factor by which the time of every card motion is multiplied.</summary>
public sealed class CardConstMenu : DevWindow
{
    private static readonly float[] Presets = [0.1f, 0.5f, 1, 2];
    private static readonly float[] Steps = [-0.5f, -0.1f, 0.1f, 0.5f];

    private readonly Label speedText = new(DevLook.Strong);

    public CardConstMenu() : base("카드 속도", width: 690) => Body =
    [
        speedText,
        ButtonRow(Presets, value => Invariant($"× {value}"), SetSpeed),
        ButtonRow(Steps, step => Invariant($"{step:+0.0;-0.0}"), ChangeSpeed),
    ];

    public void Open()
    {
        Raise();
        ShowSpeed();
    }

    public void Clear() => Close();

    public void SetSpeed(float value)
    {
        Debug.Log($"SetSpeed = {value}");
        CardConst.Speed = value;
        ShowSpeed();
    }

    public void ChangeSpeed(float step)
    {
        Debug.Log($"SetSpeed = {step}");
        // The floor is 0: from 0.1, the step of -0.5 gives 0 and not -0.4. There is no upper
        // limit.
        CardConst.Speed = Math.Max(0, CardConst.Speed + step);
        ShowSpeed();
    }

    private static Row ButtonRow(float[] values, Func<float, string> caption, Action<float> apply) => new(DevLook.Gap)
    {
        Children = [.. values.Select(value => DevControls.Button(caption(value), () => apply(value), width: 150))],
    };

    private void ShowSpeed() => speedText.Text = Invariant($"Card Speed : {CardConst.Speed:0.###}");
}

/*
 * Builds an editing block for one motion record by reflecting over the writable properties of
 * CardAnimationConst. CreateUI adds a rule, the name and any header text for each property, then
 * AddControl picks a control by the type of the current value. The controls come from the shared
 * CardAnimationEditTool and write back through the same PropertyInfo.
 */
using System.Reflection;
using GostopApp.Table.Cards;
using SkiaSharp;

namespace GostopApp.DevTools.MotionEditor;

/// <summary>The controls of one motion record. Each change goes into the record at once.</summary>
public sealed class CardAnimationConstEdit : Column
{
    public void CreateUI(CardAnimationConst record, CardAnimationEditTool editTool)
    {
        Debug.Log("CreateUI");
        editTool.MakeVerticalLayoutGroup(this);

        // What has no setter is worked out from the stored values.
        foreach (var field in typeof(CardAnimationConst).GetProperties().Where(property => property.CanWrite))
        {
            var group = editTool.AddVerticalLayoutGroup(this);
            editTool.AddLine(group, 3);
            editTool.AddText(group, $"변수명 : {field.Name}", 20);
            editTool.AddHeader(group, field);
            AddControl(group, record, field, editTool);
        }

        editTool.AddLine(this, 6, SKColors.Lime);
    }

    /// <summary>
    /// Chooses by the boxed value and not by the declared type, so a property that holds null
    /// matches no typed case and lands in the default.
    /// </summary>
    private static void AddControl(Node group, CardAnimationConst record, PropertyInfo field, CardAnimationEditTool editTool)
    {
        switch (field.GetValue(record))
        {
            case float:
                editTool.AddFloat(group, record, field);
                break;
            case bool:
                editTool.AddToggle(group, record, field);
                break;
            case Vector3:
                editTool.AddVector3(group, record, field);
                break;
            // Only logs, so a colour shows its name and header but gets no control.
            case SKColor:
                Debug.LogVerb("Color : 더이상 사용하지 않음, Editor 메뉴 사용");
                break;
            case QuibTween.EaseType:
                editTool.AddDropDownEnum<QuibTween.EaseType>(group, record, field);
                break;
            // A property type added to the record needs its own case above; until then it is
            // reported here and the remaining properties are still built.
            default:
                Debug.LogError($"FieldType 미지정 {field.PropertyType}");
                break;
        }
    }
}

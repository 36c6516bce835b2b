/*
 * Makes the rules, texts and input controls from which the motion editor's blocks are put
 * together. The Make methods take a start value and a callback, while the Add methods for a record
 * read that value through a PropertyInfo and write each change back through it. Numbers pass
 * through MakeNumber, which hands on only finite values. Controls get their start value without
 * raising a change, so building the editor does not write to the records.
 */
using System.Globalization;
using System.Reflection;
using GostopApp.DevTools.Controls;
using SkiaSharp;

namespace GostopApp.DevTools.MotionEditor;

/// <summary>Builds the motion editor's controls. Each is added to the parent that it is given.</summary>
/// <param name="width">The width of the rules, and at which texts wrap.</param>
public sealed class CardAnimationEditTool(float width)
{
    private const float Spacing = 10;
    private const float InputWidth = 160;
    private const float DropDownWidth = 380;

    public Node CreatEmptyObject(Node parent, string name) => CreatObject<Node>(parent, name);

    /// <summary>
    /// An empty name leaves whatever name the new node gives itself; any other text replaces it.
    /// </summary>
    public T CreatObject<T>(Node parent, string name) where T : Node, new() =>
        parent.Add(name == "" ? new T() : new T { Name = name });

    public Column MakeVerticalLayoutGroup(Column column) => Lay(column, Alignment.Start);

    public Row MakeHorizontalLayoutGroup(Row row) => Lay(row, Alignment.Center);

    public Column AddVerticalLayoutGroup(Node parent) =>
        MakeVerticalLayoutGroup(parent.Add(new Column { Name = "VerticalLayoutGroup" }));

    public Row AddHorizontalLayoutGroup(Node parent) =>
        MakeHorizontalLayoutGroup(parent.Add(new Row { Name = "HorizontalLayoutGroup" }));

    public Box AddLine(Node parent, float height, SKColor? color = null) =>
        parent.Add(new Box(color ?? SKColors.Black) { Name = "Line", Size = new(width, height) });

    public Label AddText(Node parent, string text, float fontSize)
    {
        var style = DevLook.Text with { Size = fontSize, Color = SKColors.Black };
        return parent.Add(new Label(style) { Rich = false, MaxWidth = width, Text = text });
    }

    /// <summary>
    /// Adds nothing when the property carries no HeaderAttribute.
    /// </summary>
    public void AddHeader(Node parent, PropertyInfo field)
    {
        if (field.GetCustomAttribute<HeaderAttribute>() is { } header)
            AddText(parent, $"설명 : {header.m_Header}", 20);
    }

    /// <summary>A field that takes only the characters of a decimal number.</summary>
    public TextField MakeInputField(Node parent, string text, Action<string> onChange)
    {
        var input = DevControls.Field("Input", InputWidth);
        (input.Text, input.Accepts) = (text, typed => typed.Value is (>= '0' and <= '9') or '.' or '-');
        // Subscribed after the text is set, so filling in the start value does not call onChange.
        input.Changed += onChange;
        return parent.Add(input);
    }

    public TextField MakeFloat(Node parent, float value, Action<float> onChange) => MakeNumber(parent, "float", value, onChange);

    public Row MakeVector3(Node parent, float x, float y, float z, Action<Vector3> onChange)
    {
        // The three callbacks share this one captured variable, so each axis keeps the latest
        // values of the others. From (1, 2, 3), setting x to 5 reports (5, 2, 3), and then setting
        // y to 7 reports (5, 7, 3).
        var vector = new Vector3(x, y, z);
        var row = AddHorizontalLayoutGroup(parent);
        foreach (var (index, axis) in "xyz".Index())
        {
            AddText(row, $"{axis} : ", 30);
            MakeNumber(row, $"{axis}", vector[index], part =>
            {
                vector[index] = part;
                onChange(vector);
            });
        }

        return row;
    }

    public Toggle MakeToggle(Node parent, bool value, Action<bool> onChange)
    {
        var toggle = DevControls.Checkbox("사용", onChange);
        // The callback is already attached by the line above, so the start value has to be set
        // silently.
        toggle.SetSilently(value);
        return parent.Add(toggle);
    }

    public Dropdown MakeDropDown(Node parent, int selected, IReadOnlyList<string> options, Action<int> onChange)
    {
        var dropdown = DevControls.Dropdown("Dropdown", DropDownWidth);
        dropdown.Options = options;
        // The options must be in place first, because the selection is a position within them.
        dropdown.SetSilently(selected);
        dropdown.Changed += onChange;
        return parent.Add(dropdown);
    }

    /// <summary>
    /// The cast unboxes, so the property must be exactly a float; AddControl has checked that.
    /// Setting Name afterwards renames the control only, and the log line for a change still begins
    /// with "float=".
    /// </summary>
    public void AddFloat(Node parent, object record, PropertyInfo field) =>
        MakeFloat(parent, (float)field.GetValue(record)!, value => field.SetValue(record, value)).Name = field.Name;

    public void AddToggle(Node parent, object record, PropertyInfo field) =>
        MakeToggle(parent, (bool)field.GetValue(record)!, value => field.SetValue(record, value)).Name = field.Name;

    /// <summary>
    /// Any change of one axis writes the whole vector back. The inputs keep the names x, y and z,
    /// not the property's name.
    /// </summary>
    public void AddVector3(Node parent, object record, PropertyInfo field)
    {
        var present = (Vector3)field.GetValue(record)!;
        MakeVector3(parent, present.X, present.Y, present.Z, value => field.SetValue(record, value));
    }

    public void AddDropDownEnum<T>(Node parent, object record, PropertyInfo field) where T : struct, Enum
    {
        // The dropdown works on positions in this list, which need not equal the enum's numeric
        // values, so a choice is turned back by parsing its name. A present value that has no name
        // of its own gives a selection of -1.
        var names = Enum.GetNames<T>();
        var selected = Array.IndexOf(names, $"{field.GetValue(record)}");
        MakeDropDown(parent, selected, names, index => field.SetValue(record, Enum.Parse<T>(names[index]))).Name = field.Name;
    }

    private static T Lay<T>(T layout, Alignment align) where T : LineLayout
    {
        (layout.Gap, layout.Align) = (Spacing, align);
        return layout;
    }

    /// <summary>
    /// The name serves both the control and the log; a caller may rename the control later.
    /// </summary>
    private TextField MakeNumber(Node parent, string name, float value, Action<float> onChange)
    {
        var input = MakeInputField(parent, value.ToString(CultureInfo.InvariantCulture), text =>
        {
            // The field filters single characters only, so "-", "1.2.3" or an emptied field still
            // arrive here and fail to parse. A number too large for a float parses as infinity and
            // is refused as well. In each case the record keeps its last good value. The invariant
            // culture makes the point the decimal sign, as the filter expects.
            if (!float.TryParse(text, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            {
                Debug.LogException(new FormatException($"\"{text}\" is not a number."));
                return;
            }

            Debug.Log($"{name}={number}");
            onChange(number);
        });
        input.Name = name;
        return input;
    }
}

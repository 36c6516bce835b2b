/*
 * Lists a deck's motion records as one titled block, finding them by reflection on the deck's
 * class. Each matching property gets a CardAnimationConstEdit of its own, and the records are
 * returned in the same order so that the menu can keep hold of them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using GostopApp.Table.Cards;
using GostopApp.Table.Decks;
using SkiaSharp;

namespace GostopApp.DevTools.MotionEditor;

/// <summary>The block of one deck: the controls of every motion record that its class holds.</summary>
public sealed class DeckEdit : Column
{
    /// <summary>Answers the records that the block edits.</summary>
    public List<CardAnimationConst> CreateMenu(
        [DynamicallyAccessedMembers(DeckBase.EditedMembers)] Type deckType, DeckBase deck, CardAnimationEditTool editTool)
    {
        Debug.Log("CreateMenu");
        Name = deckType.Name;
        editTool.MakeVerticalLayoutGroup(this).Gap = 15;
        editTool.AddText(this, $"[{deck.Name}]", 40);

        List<CardAnimationConst> records = [];
        // Includes non-public properties, but reflection leaves out those that are private to a
        // base class.
        var fields = deckType.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var field in fields.Where(property => property.PropertyType == typeof(CardAnimationConst)))
        {
            // Read from the deck itself, so edits reach the motions of the running table. The
            // property must not be null, as the controls read their start values from the record.
            var record = (CardAnimationConst)field.GetValue(deck)!;
            editTool.AddText(this, $"{{애니메이션 이름 : {field.Name}}}", 30);
            editTool.AddHeader(this, field);
            editTool.CreatObject<CardAnimationConstEdit>(this, field.Name).CreateUI(record, editTool);
            records.Add(record);
        }

        editTool.AddLine(this, 10, SKColors.Red);
        return records;
    }
}

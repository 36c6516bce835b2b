/*
 * Checks the editor for card motions: typing into its fields, saving its records to a JSON file
 * and loading them back. The editor works on the same record objects that the decks on the table
 * use, so an edit or a load takes effect without a new deal. The tests change records or the file
 * behind the editor's back, then click Load and compare. Bad input must leave a logged error and a
 * usable value.
 */
using Gostop;
using GostopApp.DevTools.MotionEditor;
using GostopApp.Table.Decks;
using SkiaSharp;

namespace GostopApp.Tests.DevTools.MotionEditor;

public sealed class MotionEditorTests
{
    [Fact]
    public void AnEditChangesTheNextMotionAndReopeningDoublesNothing() => ConsoleSteps.AtQaTable(game =>
    {
        game.RunCommand("Card", "AnimationList");
        game.RunCommand("Card", "AnimationList");
        game.SaveScreen("debug-motion-editor");
        // The command was run twice, and the editor still has one block for each of the 34
        // records.
        Assert.Equal(34, game.All<CardAnimationConstEdit>().Count());

        var block = game.WaitFor<CardAnimationConstEdit>("pressCardAnimationConst");
        var scale = block.Descendants().OfType<TextField>().First();
        game.ScrollAndClick(scale);
        scale.SelectAll();
        // A lone minus sign is no number yet, so it is logged once.
        game.Type("-");
        Assert.Equal(1, game.Log.ClaimErrors("is not a number"));
        scale.SelectAll();
        game.Type("1.75");
        game.ScrollAndClick(block.Descendants().OfType<Dropdown>().Single());
        game.SaveScreen("debug-motion-editor-ease");
        game.ClickText("easeOutCubic");
        Assert.Equal(QuibTween.EaseType.easeOutCubic, ((MyHandDeck)game.Cards.myDeck.handDeck).pressCardAnimationConst.EaseType);
        InGameDebugLayer.Instance.Clear();

        var card = game.MyHand[0].Index;
        game.Press(game.PointOn(card));
        game.Run(0.5);
        // The scale typed above must show on a card pressed in the running game.
        Assert.Equal(1.75f, game.ViewOf(card).Scale.X, 0.01f);
    });

    [Fact]
    public void SaveAndLoadKeepEveryRecordAndWhatAFileLacksKeepsItsOwn() => ConsoleSteps.AtQaTable(game =>
    {
        game.RunCommand("Card", "AnimationList");
        var records = InGameDebugLayer.Instance.GetCardAnimationMenu().Records.Distinct().ToArray();
        Assert.Equal(34, records.Length);
        // Delays from 1 to 34 make the records differ, so values loaded into the wrong record
        // would be noticed.
        foreach (var (index, record) in records.Index())
            record.m_Delay = index + 1;
        var saved = records.Select(record => record.ToString()).ToArray();
        game.ClickText("Save");

        LoadOverEdits();
        Assert.Equal(saved, records.Select(record => record.ToString()));
        // Load must refresh the fields on screen as well as the records behind them.
        Assert.Equal("1", game.All<TextField>().First(field => field.Name == "m_Delay").Text);

        var file = Json.Deserialize(File.ReadAllText(CardAnimationDebugMenu.FilePath))!;
        Assert.Equal(["MainDeck", "SubDeck", "OtherDeck", "MyDeck"], file.Keys);
        file.Remove("SubDeck");
        var pileAdd = file.GetDictionary("MainDeck")!.GetDictionary("Add")!;
        pileAdd.Remove("m_Delay");
        pileAdd["m_Color"] = "RGBA(1.000, 0.000, 0.000)";
        File.WriteAllText(CardAnimationDebugMenu.FilePath, file.ToString());
        // The colour is red beforehand to show that a malformed one is replaced by white, whereas
        // a missing entry leaves the record as it was.
        game.Cards.mainDeck.addToMainDeck.m_Color = SKColors.Red;
        LoadOverEdits();
        // Five records belong to the removed SubDeck and keep both edits. The pile's Add record
        // lacks only its delay, which makes six delays of 99 but five alphas of 0.25.
        Assert.Equal((6, 5), (records.Count(record => record.m_Delay == 99), records.Count(record => record.m_Alpha == 0.25f)));
        Assert.True(game.Log.Has("CardAnimationConst Set Error jsonDic Null"));

        // A colour of three parts is no colour.
        Assert.Equal(SKColors.White, game.Cards.mainDeck.addToMainDeck.m_Color);
        Assert.Equal(1, game.Log.ClaimErrors("GetColor Error : RGBA(1.000, 0.000, 0.000)"));

        void LoadOverEdits()
        {
            // No saved delay reaches 99, so a record that still has it after the load was not
            // given one by the file.
            foreach (var record in records)
                (record.m_Delay, record.m_Alpha) = (99, 0.25f);
            game.ClickText("Load");
        }
    });

    [Fact]
    public void LoadRefusesWhatTheFieldsWouldAndSaysWhenTheFileIsNoJson() => ConsoleSteps.AtQaTable(game =>
    {
        game.RunCommand("Card", "AnimationList");
        var press = ((MyHandDeck)game.Cards.myDeck.handDeck).pressCardAnimationConst;
        var before = (press.m_Time, press.m_Alpha);
        game.ClickText("Save");
        var file = Json.Deserialize(File.ReadAllText(CardAnimationDebugMenu.FilePath))!;
        var pressed = file.GetDictionary("MyDeck")!.GetDictionary("Hand")!.GetDictionary("Press")!;
        (pressed["m_Time"], pressed["m_Alpha"]) = (1e39, -1e40);
        (pressed["m_CardScale"], pressed["m_Color"]) = ("(NaN, NaN, NaN)", "RGBA(1, Infinity, 1, 1)");
        // 1e39 and -1e40 are valid JSON numbers but lie outside the range of a float, which ends
        // near 3.4e38.
        File.WriteAllText(CardAnimationDebugMenu.FilePath, file.ToString());

        game.ClickText("Load");

        // A refused number leaves the field's old value, while a refused vector or colour falls
        // back to one or white.
        Assert.Equal(before, (press.m_Time, press.m_Alpha));
        Assert.Equal((Vector3.One, SKColors.White), (press.m_CardScale, press.m_Color));
        Assert.Equal((2, 2), (game.Log.ClaimErrors("is not a number"), game.Log.ClaimErrors("Error : ")));

        File.WriteAllText(CardAnimationDebugMenu.FilePath, "not JSON at all");
        game.ClickText("Load");
        Assert.Equal(1, game.Log.ClaimErrors("is not a JSON object"));
    });
}

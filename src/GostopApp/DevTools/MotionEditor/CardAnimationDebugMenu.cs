using System.ComponentModel;
using Gostop;
using GostopApp.DevTools.Controls;
using GostopApp.Table.Cards;
using GostopApp.Table.Decks;
using Process = System.Diagnostics.Process;

namespace GostopApp.DevTools.MotionEditor;

/// <summary>Retunes the table's card motions while a game runs. Nothing but this editor reads the file that it saves.</summary>
public sealed class CardAnimationDebugMenu : DevWindow
{
    private const float ThumbRoom = 20;

    private readonly CardAnimationEditTool editTool;
    private readonly Column scrollContent = new(gap: 30) { Align = Alignment.Start };
    private readonly List<CardAnimationConst> cardAnimationConsts = [];

    // Laid out small and enlarged, so that the fine print can be read; the player's hand stays in view below it.
    public CardAnimationDebugMenu() : base("카드 연출 편집", width: 780)
    {
        (Dock, Y, Zoom) = (Anchor.Top, -24, 1.32f);
        editTool = new(InnerWidth - ThumbRoom);
        Body =
        [
            new ScrollView(scrollContent) { Size = new(InnerWidth, 720), Thumb = new Box(DevLook.SoftInk, 4) { Width = 8 } },
            new Row(DevLook.Gap) { Children = [DevControls.Button("Save", Save), DevControls.Button("Load", Load)] },
        ];
    }

    public static string FilePath => Path.Combine(Director.Current.Host.DataFolder, "CardAnimationConstList.Txt");

    /// <summary>When set, opening leaves the blocks as they are.</summary>
    public bool makeListOnce { get; init; }

    /// <summary>The records that the blocks edit, while the menu is open.</summary>
    public IReadOnlyList<CardAnimationConst> Records => cardAnimationConsts;

    private static DealerAnimationController Cards => DealerLayer.Instance.AnimationController;

    private static DeckBase[] deckList => [Cards.mainDeck, Cards.subDeck, .. PartsOf(Cards.otherDeck), .. PartsOf(Cards.myDeck)];

    public void Open()
    {
        if (!makeListOnce)
            Rebuild();
        Raise();
    }

    public override void Close()
    {
        base.Close();
        cardAnimationConsts.Clear();
    }

    public void Clear() => Close();

    public void MakeList()
    {
        foreach (var deck in deckList)
            MakeDeckEdit(deck);
    }

    public void DestroyList()
    {
        scrollContent.DestroyChildren();
        cardAnimationConsts.Clear();
    }

    public void Save()
    {
        Debug.Log("Save");
        var text = new MotionSheet(Cards).ToJson().ToString();
        Debug.Log($"Save Json = {text}");
        File.WriteAllText(FilePath, text);
        ShowFolder(Director.Current.Host.DataFolder);
    }

    public void Load()
    {
        Debug.Log("Load");
        try
        {
            if (!File.Exists(FilePath))
                return;
            var text = File.ReadAllText(FilePath);
            Debug.Log($"Load Json = {text}");
            if (Json.Deserialize(text) is { } sheet)
                new MotionSheet(Cards).SetCardAnimationConstList(sheet);
            else
                Debug.LogError($"{FilePath} is not a JSON object, and nothing was loaded.");
        }
        finally
        {
            // A file with a bad value is applied up to that value, and the controls must show as much.
            Rebuild();
        }
    }

    private static DeckBase[] PartsOf(PlayerDeck deck) => [deck.capDeck, deck.tenDeck, deck.teeDeck, deck.peeDeck, deck.handDeck];

    private static void ShowFolder(string folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            Debug.LogDebug($"Save Path = {folder}");
            return;
        }

        try
        {
            var path = folder.Replace('/', '\\');
            Process.Start("explorer.exe", $"{(Directory.Exists(path) ? "/root," : "/select,")}\"{path}\"").Dispose();
        }
        catch (Win32Exception)
        {
            // The file is saved, and showing it is only a courtesy.
        }
    }

    private void Rebuild()
    {
        DestroyList();
        MakeList();
    }

    private void MakeDeckEdit(DeckBase? deck)
    {
        var block = editTool.CreatObject<DeckEdit>(scrollContent, "");
        if (deck is MainDeck or SubDeck or AlignedEatDeck or MyHandDeck or HandDeck)
            cardAnimationConsts.AddRange(block.CreateMenu(deck.GetType(), deck, editTool));
        else
            Debug.Log($"Deck Type 미지정 : {deck?.Name}");
    }
}

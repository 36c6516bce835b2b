/*
 * Maps the motion records of a table to slash-separated paths, and uses that one list both to
 * write them as nested JSON and to read them back. ToJson creates the groups along each path, and
 * SetCardAnimationConstList walks the same path down and hands what it finds to the record. A
 * record added to Entries is therefore saved and loaded without further code, while renaming a
 * path cuts it off from files already saved.
 */
using Gostop;
using GostopApp.Table.Cards;
using GostopApp.Table.Decks;

namespace GostopApp.DevTools.MotionEditor;

/// <summary>All the motion records of a table as one JSON object, in the shape of the shipped tuning file.</summary>
public sealed class MotionSheet(DealerAnimationController table)
{
    /// <summary>Each live record with its path in the object, in the order in which they are written.</summary>
    public IReadOnlyList<(string Path, CardAnimationConst Record)> Entries { get; } =
    [
        ("MainDeck/Add", table.mainDeck.addToMainDeck),
        ("MainDeck/Reverse", table.mainDeck.reverseCard),
        ("SubDeck/AddByMe", table.subDeck.addDeckByMeAnimationConst),
        ("SubDeck/AddByOther", table.subDeck.addDeckByOtherAnimationConst),
        ("SubDeck/AddBySuffle", table.subDeck.addBySuffleAnimationConst),
        ("SubDeck/AddByReverse", table.subDeck.addByReverseAnimationConst),
        ("SubDeck/Move", table.subDeck.moveCardAnimationConst),
        .. EntriesOf("OtherDeck", table.otherDeck),
        .. EntriesOf("MyDeck", table.myDeck),
    ];

    /// <summary>
    /// The order of Entries decides the order in which groups and records are added.
    /// </summary>
    public JsonDictionary ToJson()
    {
        JsonDictionary root = [];
        foreach (var (path, record) in Entries)
        {
            var keys = path.Split('/');
            // For "MyDeck/Cap/Add" the fold goes from the root into MyDeck and then Cap, creating
            // either if absent, and the record is stored there under Add.
            keys[..^1].Aggregate(root, GroupIn)[keys[^1]] = record.ToJson();
        }

        return root;
    }

    /// <summary>A record that the object lacks, alone or with its whole section, keeps its values and gives a warning.</summary>
    public void SetCardAnimationConstList(JsonDictionary? json)
    {
        Debug.Log("SetCardAnimationConstList");
        // A missing or non-object step turns the group null, and the null carries through to the
        // end of the path, so Set receives null for that record. Records are applied one by one,
        // so if Set throws, the earlier ones keep their new values.
        foreach (var (path, record) in Entries)
            record.Set(path.Split('/').Aggregate(json, (group, key) => group?.GetValueOrDefault(key) as JsonDictionary));
    }

    /// <summary>
    /// Adds a group only if the key is new, so the Add and Move of one row end up side by side. No
    /// path may end where another goes on, or the cast would meet a record's JSON or replace a
    /// group.
    /// </summary>
    private static JsonDictionary GroupIn(JsonDictionary outer, string key)
    {
        outer.TryAdd(key, new JsonDictionary());
        return (JsonDictionary)outer[key]!;
    }

    /// <summary>
    /// Gives 12 entries for a seat: two for each of the four rows and four for the hand. A seat
    /// whose hand is a MyHandDeck has 15.
    /// </summary>
    private static IEnumerable<(string, CardAnimationConst)> EntriesOf(string seat, PlayerDeck deck)
    {
        var rows = new[] { ("Cap", deck.capDeck), ("Ten", deck.tenDeck), ("Tee", deck.teeDeck), ("Pee", deck.peeDeck) };
        foreach (var (name, row) in rows)
        {
            yield return ($"{seat}/{name}/Add", row.addDeckAnimationConst);
            yield return ($"{seat}/{name}/Move", row.moveCardAnimationConst);
        }

        yield return ($"{seat}/Hand/Add", deck.handDeck.mainDeckToHandAnimationConst);
        yield return ($"{seat}/Hand/Move", deck.handDeck.moveInHandAnimationConst);
        yield return ($"{seat}/Hand/AddBomb", deck.handDeck.bombCardAddAnimationConst);
        // Tests the hand's class and not the seat name, because only MyHandDeck has these three
        // motions.
        if (deck.handDeck is MyHandDeck mine)
        {
            yield return ($"{seat}/Hand/Rotate", mine.rotateCardInHandAnimationConst);
            yield return ($"{seat}/Hand/Restore", mine.restoreCardAnimationConst);
            yield return ($"{seat}/Hand/Press", mine.pressCardAnimationConst);
        }

        yield return ($"{seat}/Hand/Select", deck.handDeck.selectCardScaleAnimationConst);
    }
}

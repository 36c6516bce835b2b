/*
 * Turns a picked preset deal, whose piles are comma-separated strings in JSON, into the flat card
 * list that the house deals from. The constructor copies the piles and the name into tanDic as
 * strings. ToJsonCardList then walks DealingOrder, cuts each range out of its pile and appends the
 * cards.
 */
using System.Globalization;
using Gostop;

namespace GostopApp.Data.Balance;

/// <summary>A picked deal on its way to the house.</summary>
public sealed class TanData(JsonDictionary json)
{
    /// <summary>
    /// The ranges take each pile once, without overlap: SUB gives 4 + 4 cards, MISUN and SUN 5 + 5
    /// each and MAIN 22, which makes 50.
    /// </summary>
    private static readonly (string Pile, Range Cards, string Label)[] DealingOrder =
    [
        ("SUB", 0..4, "바닥패 4장 subCards 0~3"),
        ("MISUN", 0..5, "두번째 유저 손패 5장 misunCards 0~4"),
        ("SUN", 0..5, "첫번쨰 유저 손패 5장 sunCards 0~4"),
        ("SUB", 4..8, "바닥패 4장 subCards 4~7"),
        ("MISUN", 5..10, "두번째 유저 5장 misunCards 5~9"),
        ("SUN", 5..10, "첫번째 유저 5장 sunCards 5~9"),
        ("MAIN", 0..22, "중앙패 22장 mainCards 0~21"),
    ];

    public JsonDictionary originData { get; } = json;

    public IReadOnlyDictionary<string, string> tanDic { get; } = new Dictionary<string, string>
    {
        ["SUB"] = json.GetString("SUB"),
        ["SUN"] = json.GetString("SUN"),
        ["MISUN"] = json.GetString("MISUN"),
        ["MAIN"] = json.GetString("MAIN"),
        ["IS_PLAYER_SUN"] = json.GetLong("IS_PLAYER_SUN").ToString(CultureInfo.InvariantCulture),
        ["NAME"] = json.GetString("NAME"),
    };

    public string Name => tanDic["NAME"];

    /// <summary>The 50 cards in the order in which the house deals them.</summary>
    public JsonList ToJsonCardList()
    {
        var cards = new JsonList();
        foreach (var (pile, range, label) in DealingOrder)
        {
            // A pile with too few entries makes the slice throw, while entries past its last range
            // are ignored.
            foreach (var id in tanDic[pile].Split(',')[range])
            {
                Debug.LogVerb($"{label} {id}");
                cards.Add(new Card(Enum.Parse<CARD_INDEX>(id)).ToJsonIndex());
            }
        }

        return cards;
    }

    public override string ToString() => originData.ToString();
}

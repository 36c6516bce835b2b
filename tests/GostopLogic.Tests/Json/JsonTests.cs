/*
 * Exercises the JSON layer from three sides: parsing text into dictionaries, reading typed values
 * out of them, and writing text through JsonText. The readers meet missing keys, nulls and values
 * of the wrong kind, and depending on the reader they convert, fall back to a default, warn or
 * throw. Log is checked as well, since which cases stay silent is part of the contract.
 */
using System.Globalization;

namespace Gostop.Tests;

public sealed class JsonTests : RulesTest
{
    [Theory]
    [InlineData("""{"z":1,"a":[9009999999999999999,-9223372036854775808,[],{}],"m":{"t":true,"n":null}}""")]
    [InlineData("""{"글":"쪽 \"뻑\" \\ \n\u0001,","whole":2.0,"small":1E-05,"half":-0.5}""")]
    [InlineData("""{"a key that is longer than thirty-two characters":"글","글":{"a key that is longer than thirty-two characters":[]}}""")]
    public void TextSurvivesReadingAndWritingInAnyCulture(string text)
    {
        CultureInfo original = CultureInfo.CurrentCulture;
        // With this culture a number formatted by the current settings would come out wrong: -0.5
        // would be written as ~0,5, which is not JSON. The round trip passes only if reading and
        // writing ignore the culture.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            Assert.Equal(text, Json.Serialize(Json.Deserialize(text)));
        }
        finally
        {
            // Restored even when the assertion fails, or the odd separators would leak into later
            // tests on this thread.
            CultureInfo.CurrentCulture = original;
        }
    }

    /// <summary>
    /// A fraction or an exponent makes the value a double even when it is whole, so 7.0 does not
    /// become the long 7. This is what lets 2.0 keep its form in a round trip.
    /// </summary>
    [Theory]
    [InlineData("7", 7L)]
    [InlineData("7.0", 7.0)]
    [InlineData("1e20", 1e20)]
    [InlineData("1E-05", 0.00001)]
    public void OnlyPlainDigitsReadAsIntegers(string text, object expected) => Assert.Equal(expected, Json.Parse(text));

    /// <summary>
    /// Broken or blank text gives null with one warning. [1] is well-formed but not an object, so
    /// it gives null silently.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(" ", 1)]
    [InlineData("""{"a":1""", 1)]
    [InlineData("""{"a":1} {}""", 1)]
    [InlineData("""{"a":"\ud800"}""", 1)]
    [InlineData("[1]", 0)]
    public void AnythingButOneObjectReadsAsNull(string? text, int warnings)
    {
        Assert.Null(Json.Deserialize(text));
        Assert.Equal(warnings, Log.Count);
    }

    [Fact]
    public void PresentValuesAreConvertedOrRejectedWithoutAWarning()
    {
        JsonDictionary json = Json.Deserialize("""{"half":2.5,"digits":"2","yes":"y","none":null,"seat":"other","list":[1]}""")!;

        // A key that is present with null counts as present: GetLongOrDefault gives 0 here, not
        // the offered 5. The same holds for the string below, which reads as empty instead of "x".
        Assert.Equal((2, 2, 0), (json.GetLong("half"), json.GetLong("digits"), json.GetLongOrDefault("none", 5)));
        Assert.Equal(("", ""), (json.GetString("half"), json.GetStringOrDefault("none", "x")));
        Assert.True(json.GetBool("half") && json.GetYN("yes"));
        Assert.Equal(OTHER, json.GetEnum<USER_PHASE>("digits"));
        Assert.Null(json.GetList("list")![0]);
        // Where no conversion exists the reader throws: text that is no boolean, a list read as a
        // number, and a name that is no member in its exact case.
        Assert.Throws<FormatException>(() => json.GetBool("yes"));
        Assert.Throws<InvalidCastException>(() => json.GetLong("list"));
        Assert.Throws<ArgumentException>(() => json.GetEnum<USER_PHASE>("seat"));
        Assert.Empty(Log);
    }

    [Theory]
    [InlineData("MY", MY)]
    [InlineData("2", OTHER)]
    [InlineData("MY ", null)]
    [InlineData(" MY", null)]
    [InlineData("my", null)]
    [InlineData("MY,OTHER", null)]
    [InlineData("MY, MY", null)]
    [InlineData("99", null)]
    [InlineData("", null)]
    public void AnEnumerationReadsOneMemberByNameOrNumber(string text, USER_PHASE? expected)
    {
        var json = new JsonDictionary { ["seat"] = text, ["cards"] = "M1_CAP,M2_PEE1", ["made"] = "GODORI, HONGDAN" };

        if (expected is { } seat)
            Assert.Equal(seat, json.GetEnum<USER_PHASE>("seat"));
        else
            Assert.Throws<ArgumentException>(() => json.GetEnum<USER_PHASE>("seat"));
        // Combined names are refused for a plain enumeration, where a bitwise mix could land on an
        // unrelated card, but accepted for MADE_TYPE, whose values are meant to be combined.
        Assert.Throws<ArgumentException>(() => json.GetEnum<CARD_INDEX>("cards"));
        Assert.Equal(MADE_TYPE.GODORI | MADE_TYPE.HONGDAN, json.GetEnum<MADE_TYPE>("made"));
    }

    [Fact]
    public void MissingValuesReadAsDefaultsAndWarnUnlessADefaultIsGiven()
    {
        var json = new JsonDictionary { ["word"] = "yes" };

        // Readers that are handed a default do not warn; the four log lines below come from the
        // calls without one, in call order.
        Assert.Equal((5, "x"), (json.GetLongOrDefault("a", 5), json.GetStringOrDefault("a", "x")));
        Assert.True(json.GetBoolOrDefault("a", true));
        Assert.Equal((0, false, ""), (json.GetLong("a"), json.GetYN("word"), Json.GetString("a", null)));
        Assert.Null(json.GetDictionary("word"));

        Assert.Equal(
            [
                "key = a / value is NOT long type error",
                "key = word / value is out of range : [yes]",
                "key = a / value is null error!!",
                "key = word / value is NOT Dictionary type error!!",
            ],
            Log.Select(line => line.Split("[WARN]")[1]));
    }

    [Fact]
    public void WrittenTextMatchesTheDictionaryFormAndEachDocumentStartsAfresh()
    {
        Card[] cards = [.. Enumerable.Range(0, Card.TotalCount).Select(index => new Card(index) { CardIcon = (CARD_ICON)index })];
        var json = new JsonText();
        // Leaves an object open on purpose: Clear must drop both the text and the nesting, or the
        // next document would start inside this one.
        json.Open().Add("abandoned", 1);

        // The values cover the awkward cases: a quote in a key, a line break, combined flags, a
        // number with no enumeration member (77, written as the string "77"), the lowest long and
        // an empty list.
        string written = json.Clear().Open()
            .Key("q\"uote").Value("줄\n")
            .Add("traits", CardProperty.TTE | CardProperty.HONGDAN_1)
            .Add("seat", (USER_PHASE)77)
            .Add("least", long.MinValue)
            .OpenList("empty").CloseList()
            .AddList("cards", cards)
            .Close().ToStringAndClear();

        // The same cards are built as plain dictionaries, so the direct writer and the dictionary
        // form must agree on key order, on names against numbers, and on formatting.
        var dictionaries = new JsonList(cards.Select(card => new JsonDictionary
        {
            ["card_index"] = card.Index.ToString(),
            ["index"] = (int)card.Index,
            ["card_index_open"] = false,
            ["deck_index"] = "NONE",
            ["card_icon"] = (long)card.CardIcon,
        }));
        Assert.Equal(
            $$"""{"q\"uote":"줄\n","traits":"TTE, HONGDAN_1","seat":"77","least":-9223372036854775808,"empty":[],"cards":{{dictionaries}}}""",
            written);
        Assert.Equal("{}", json.Open().Close().ToStringAndClear());
    }
}

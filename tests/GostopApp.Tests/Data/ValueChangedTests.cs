/*
 * Checks the order and number of calls a ValueChanged makes to its handlers, and how a
 * SerializableDictionary is rebuilt from its key and value lists.
 */
namespace GostopApp.Tests.Data;

public sealed class ValueChangedTests
{
    [Fact]
    public void A_handler_is_held_once_and_hears_every_set()
    {
        var observed = new ValueChanged<int>();
        List<string> calls = [];
        void A(int value) => calls.Add($"A{value}");
        void B(int value) => calls.Add($"B{observed.Value}");

        observed.OnValueChanged = A;
        observed.OnValueChanged += B;
        // Assigning A again neither drops B nor holds A twice; it moves A behind B. Setting an
        // equal value still calls both, which gives B1, A1 two times.
        observed.OnValueChanged = A;
        observed.Value = 1;
        observed.Value = 1;
        observed.ValueChangedClear();
        observed.Value = 2;

        Assert.Equal(["B1", "A1", "B1", "A1"], calls);
    }

    [Fact]
    public void A_dictionary_survives_its_two_lists_unless_they_differ_in_length()
    {
        var dictionary = new SerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        dictionary.OnBeforeSerialize();
        dictionary["c"] = 3;
        dictionary.OnAfterDeserialize();
        Assert.Equal([new("a", 1), new("b", 2)], dictionary.ToList());

        // Lists of unequal length are refused with both counts, and the dictionary is left empty,
        // not half filled.
        dictionary.keys.Add("c");
        Assert.Contains("3 keys and 2 values", Assert.Throws<InvalidDataException>(dictionary.OnAfterDeserialize).Message);
        Assert.Empty(dictionary);
    }
}

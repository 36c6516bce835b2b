/*
 * Guards the reading of JSON asset documents in two ways. One test reads an empty object into each
 * record type that allows it and compares the result with a newly constructed one. The other reads
 * each settings document, writes it out again and uses AssertHolds to find anything lost on the
 * way. Reflection over AssetJson and the ProjectType values supplies most cases, so a new record
 * or edition is covered without a change here.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace GostopApp.Tests.Foundation;

public sealed class AssetJsonTests
{
    // Every record that the documents hold and that can be made without arguments or keys, by the name of its reader.
    public static TheoryData<string> Records =>
    [
        .. typeof(AssetJson).GetProperties()
            .Where(property => property.GetValue(AssetJson.Default) is JsonTypeInfo { Kind: JsonTypeInfoKind.Object } type
                && type.Type.GetConstructor(Type.EmptyTypes) is not null && !type.Properties.Any(key => key.IsRequired))
            .Select(property => property.Name),
    ];

    public static IEnumerable<object[]> SettingsDocuments =>
    [
        .. Enum.GetValues<ProjectType>().Select(edition =>
            new object[] { $"{edition}/ProjectSetting_{edition}", AssetJson.Default.ProjectSetting }),
        ["ORV_Environment", AssetJson.Default.ORV_Environment],
        ["DeploymentSettings", AssetJson.Default.DeploymentSettings],
    ];

    [Theory]
    [MemberData(nameof(Records))]
    public void A_document_that_omits_every_key_gives_the_defaults(string reader)
    {
        // The theory data carries only the property's name, so the reader is looked up again here.
        var record = (JsonTypeInfo)typeof(AssetJson).GetProperty(reader)!.GetValue(AssetJson.Default)!;
        var fresh = Activator.CreateInstance(record.Type)!;
        var read = JsonSerializer.Deserialize("{}", record)!;
        // Properties without a setter are skipped, since reading a document cannot change them.
        foreach (var key in record.Properties.Where(key => key.Set is not null))
            Assert.Equal((key.Name, Text(key, fresh)), (key.Name, Text(key, read)));

        // Comparing JSON text makes lists and nested records equal by content and not by
        // reference.
        static string Text(JsonPropertyInfo key, object owner) =>
            JsonSerializer.Serialize(key.Get!(owner), key.PropertyType, AssetJson.Default);
    }

    [Theory]
    [MemberData(nameof(SettingsDocuments))]
    public void Every_key_of_a_shipped_settings_document_is_read(string path, JsonTypeInfo record)
    {
        var text = Resources.Text(path)!;
        // A key unknown to the record is dropped on reading and is therefore missing from the text
        // written back.
        var written = JsonNode.Parse(JsonSerializer.Serialize(JsonSerializer.Deserialize(text, record), record))!;
        AssertHolds(JsonNode.Parse(text)!, written, path);
    }

    // Whatever the document says, the record says too; the record may add what is worked out from it.
    private static void AssertHolds(JsonNode document, JsonNode? record, string where)
    {
        // Only objects are walked key by key. {"a":1} is held by {"a":1,"b":2}, but inside an
        // array the same extra key fails, because arrays are compared whole.
        if (document is JsonObject keys)
        {
            // A null in the document also passes when the record lacks the key, as the lookup then
            // gives null too.
            foreach (var (key, value) in keys)
                AssertHolds(value!, Assert.IsType<JsonObject>(record)[key], $"{where}.{key}");
        }
        else
        {
            Assert.True(JsonNode.DeepEquals(document, record), $"{where} reads {record?.ToJsonString() ?? "nothing"}");
        }
    }
}

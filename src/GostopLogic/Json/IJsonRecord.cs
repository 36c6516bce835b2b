namespace Gostop;

/// <summary>A record that fills itself from its JSON form, so that a list of them can be read in one go.</summary>
internal interface IJsonRecord
{
    void ParseJson(JsonDictionary? json);
}

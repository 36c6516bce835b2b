namespace Gostop;

/// <summary>A record that writes its JSON form straight into a <see cref="JsonText"/>, building no dictionary.</summary>
public interface IJsonWritable
{
    void WriteJson(JsonText json);
}

namespace GostopApp.Foundation.Configuration;

/// <summary>What a batch build calls its output.</summary>
public sealed class BuildOption : CheckValidBase
{
    public string binaryFileName { get; set; } = "";

    public string BinaryFileName => binaryFileName;

    public override bool CheckValid() => CheckValidString(binaryFileName);
}

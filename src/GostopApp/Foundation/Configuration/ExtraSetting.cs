namespace GostopApp.Foundation.Configuration;

/// <summary>Settings that no platform insists on.</summary>
public sealed class ExtraSetting : CheckValidBase
{
    /// <summary>The app's number at the customer-service site.</summary>
    public int ppID { get; set; }

    public int PpID => ppID;

    public override bool CheckValid() => CheckValidLong(ppID);
}

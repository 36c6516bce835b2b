namespace GostopApp.Foundation.Configuration;

/// <summary>What the product is called on one platform.</summary>
public abstract class baseProjectSetting : CheckValidBase
{
    public string productName { get; set; } = "";

    public string identifier { get; set; } = "";

    public string ProductName => productName;

    public string Identifier => identifier;

    public override bool CheckValid() => CheckValidStrings(productName, identifier);
}

/// <summary>The desktop product.</summary>
public sealed class StandAloneSetting : baseProjectSetting;

/// <summary>The Android product, with its advertising units and store pages.</summary>
public sealed class AndroidSetting : baseProjectSetting
{
    public AdmobUnit admobSetting { get; set; } = new();

    public URLLink urlLink { get; set; } = new();

    public AdmobUnit AdmobSetting => admobSetting;

    public URLLink URLLink => urlLink;

    public override bool CheckValid() => base.CheckValid() && admobSetting.CheckValid() && urlLink.CheckValid();
}

/// <summary>The iOS product, with its advertising units and store pages.</summary>
public sealed class iOSSetting : baseProjectSetting
{
    /// <summary>The app's id in the Apple store.</summary>
    public string appleID { get; set; } = "";

    public string displayName { get; set; } = "";

    public AdmobUnit admobSetting { get; set; } = new();

    public URLLink urlLink { get; set; } = new();

    public string AppleID => appleID;

    public AdmobUnit AdmobSetting => admobSetting;

    public URLLink URLLink => urlLink;

    public override bool CheckValid() =>
        base.CheckValid() && CheckValidStrings(appleID, displayName) && admobSetting.CheckValid() && urlLink.CheckValid();
}

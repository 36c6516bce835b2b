namespace GostopApp.Foundation.Configuration;

/// <summary>What the product is called on one platform.</summary>
public abstract class baseProjectSetting : CheckValidBase
{
    public string productName { get; init; } = "";

    public string identifier { get; init; } = "";

    public string ProductName => productName;

    public string Identifier => identifier;

    public override bool CheckValid() => CheckValidStrings(productName, identifier);
}

/// <summary>The desktop product.</summary>
public sealed class StandAloneSetting : baseProjectSetting;

/// <summary>The Android product, with its advertising units and store pages.</summary>
public sealed class AndroidSetting : baseProjectSetting
{
    public AdmobUnit admobSetting { get; init; } = new();

    public URLLink urlLink { get; init; } = new();

    public AdmobUnit AdmobSetting => admobSetting;

    public URLLink URLLink => urlLink;

    public override bool CheckValid() => base.CheckValid() && admobSetting.CheckValid() && urlLink.CheckValid();
}

/// <summary>The iOS product, with its advertising units and store pages.</summary>
public sealed class iOSSetting : baseProjectSetting
{
    /// <summary>The app's id in the Apple store.</summary>
    public string appleID { get; init; } = "";

    public string displayName { get; init; } = "";

    public AdmobUnit admobSetting { get; init; } = new();

    public URLLink urlLink { get; init; } = new();

    public string AppleID => appleID;

    public AdmobUnit AdmobSetting => admobSetting;

    public URLLink URLLink => urlLink;

    public override bool CheckValid() =>
        base.CheckValid() && CheckValidStrings(appleID, displayName) && admobSetting.CheckValid() && urlLink.CheckValid();
}

/*
 * Adds the Android settings to the common ones and lets the base class log them. Run then reaches
 * BuildSetting, which throws, so an Android order ends with its settings in the log and a failed
 * build.
 */
namespace BatchBuild.Builders;

/// <summary>Works out an Android build's settings. There is no toolchain to hand them to.</summary>
public sealed class BatchBuilderForAOS(BuildOrder order, ProjectSetting settings)
    : BatchBuilderForCommon(order, settings, settings.androidSetting, order.Store.ToString())
{
    private readonly string _keyStoreName =
        Path.Combine(KeyStoreFolder, order.Edition == ProjectType.Tessel ? "SiginingKeyStore.keystore" : "UploadKeyStore.jks");

    private readonly string _keyAliasName = Build.KeyAliasName;
    private readonly string _keyStorePass = order[BatchCommand.Type.KeyStore];
    private readonly string _keyAliasPass = order[BatchCommand.Type.KeyAlias];

    /// <summary>
    /// True unless the switch's value parses as false: a missing switch reads as empty, which does
    /// not parse, and so does "1".
    /// </summary>
    public bool buildAAB { get; } = !bool.TryParse(order[BatchCommand.Type.AndroidBuildAAB], out var bundle) || bundle;

    /// <summary>
    /// Says only whether both passwords are there, never what they are.
    /// </summary>
    public override IEnumerable<(string Name, object Value)> Settings =>
    [
        .. base.Settings, ("app bundle", buildAAB), ("key store", _keyStoreName), ("key alias", _keyAliasName),
        ("passwords given", _keyStorePass != "" && _keyAliasPass != ""),
    ];

    private static string KeyStoreFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        OperatingSystem.IsMacOS() ? "Library/KeyStores" : ".keystores");

    protected override void BuildSetting() =>
        throw new BuildException("The Android toolchain is missing, so no package was built.");
}

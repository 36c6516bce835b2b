using System.Text.Json.Serialization;

namespace GostopApp.Foundation.Utilities;

/// <summary>
/// The documents of the resources, with readers made at compile time, so that a natively compiled build reads them as any
/// other does. Enums are written by name.
/// </summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(DeploymentSettings))]
[JsonSerializable(typeof(ORV_Environment))]
[JsonSerializable(typeof(ProjectSetting))]
[JsonSerializable(typeof(SoundGroup.Document), TypeInfoPropertyName = "SoundGroupDocument")]
[JsonSerializable(typeof(SpriteAtlasLoaderData))]
[JsonSerializable(typeof(SpriteAtlas.Manifest))]
[JsonSerializable(typeof(TanScriptableData))]
[JsonSerializable(typeof(BalanceTan))]
[JsonSerializable(typeof(InGameEffectData_Skeleton))]
[JsonSerializable(typeof(InGameSkin_Skeleton))]
[JsonSerializable(typeof(InGameSkinSetting.Document), TypeInfoPropertyName = "InGameSkinSettingDocument")]
public sealed partial class AssetJson : JsonSerializerContext;

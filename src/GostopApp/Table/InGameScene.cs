namespace GostopApp.Table;

/// <summary>The table scene.</summary>
public sealed class InGameScene : BaseScene
{
    public const string SceneName = "InGameUI";

    public InGameScene() => Children =
    [
        gostopLogic,
        new BackgroundLayer(),
        new BgCardArea(),
        new RoomInfoLayer(),
        new EffectLayer(),
        new ResultLayer(),
        new TopLayer(),
        new PopupManager(),
    ];

    /// <summary>The table scene while it lives, and null at other times.</summary>
    public static InGameScene Instance { get; private set; } = null!;

    public GostopLogic gostopLogic { get; } = new();

    protected override void OnAwake()
    {
        Instance = this;
        GameData.SettingData.Load();
        GameData.Clear();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Debug.LogVerb("InGameScene OnDestroy.");
        TableSequences.EndAll();
        Instance = null!;
    }
}

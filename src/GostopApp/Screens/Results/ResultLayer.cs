using Gostop;

namespace GostopApp.Screens.Results;

/// <summary>Ends every game, and plays the level-up and the revive between two games.</summary>
public sealed class ResultLayer : InGameLayer<ResultLayer>
{
    /// <summary>Rehearses the screen without saving or answering the house. Release builds ignore it.</summary>
    public bool isTest { get; set; }

    /// <summary>The statistics with today's figures of this game and the totals of before it; null between games.</summary>
    public RecordUserInfo? SnapshotRecord { get; private set; }

    public void SnapshotForUI() => SnapshotRecord = new(GameData.UserInfo.recordUserInfo);

    public void OpenResultPopup()
    {
        DestroyChildren();
        Add(Buttons.Primary("다음 판", () =>
        {
            DestroyChildren();
            AnsLogic.AnsGameResult(NextGameChoice.Plain);
        }));
    }

    public void ResultPopupChangePoint()
    {
    }

    public Task LevelUpEffect() => Task.CompletedTask;

    public Task<bool> OpenRevivePopup() => Task.FromResult(false);

    public Task<bool> OpenReviveSuccessPopup() => Task.FromResult(true);

    public override void Clear() => DestroyChildren();
}

using Gostop;

namespace GostopApp.Table.BetweenGames;

/// <summary>Sees to it that both seats start with money: a broke opponent is replaced, and a broke player revived.</summary>
internal static class Bankruptcies
{
    private static RemoteUserInfo Profile => GameData.UserInfo;

    /// <summary>Answers false when a new-game request has taken over meanwhile, which will settle whatever is left.</summary>
    public static async Task<bool> Settle()
    {
        // A new profile has not met an opponent yet.
        if (Profile.otherMoney < 0)
            Profile.otherMoney = GameData.BotLevelData.GetBotLevel().Money;

        return (Profile.otherMoney != 0 || await UnlessCleared("LevelUpEffect", LevelUp()))
            && (Profile.money >= 1 || await UnlessCleared("Refill", Revive()));
    }

    private static async Task<bool> LevelUp()
    {
        await ResultLayer.Instance.LevelUpEffect().InThisGame();
        GameData.LevelUp();
        await InGameScene.Instance.ShowReviewPopup().InThisGame();
        return true;
    }

    private static async Task<bool> Revive()
    {
        InGameSound.Instance.Play("All_In", USER_PHASE.MY);
        await EffectLayer.Instance.EffectController.ShowAsync(InGameEffectType.Broken, USER_PHASE.MY, Vector2.Zero).InThisGame();

        // In self-play nobody is there to choose, and the plain revival is taken.
        var sawVideo = !ORV_Environment.Instance.BotTest && await ResultLayer.Instance.OpenRevivePopup().InThisGame();
        Profile.money = sawVideo ? GameData.ServiceData.ReviveVideoMoney : GameData.ServiceData.ReviveNormalMoney;
        GameData.AppTrackingEventPublisher.PublishRefill(null, sawVideo ? "ad_invalid" : "bankrupt");

        InGameSound.Instance.Play("Revive");
        await ResultLayer.Instance.OpenReviveSuccessPopup().InThisGame();
        return await TableCommit.OrRestart("ingame_revive", logSeparator: " = ");
    }

    private static async Task<bool> UnlessCleared(string name, Task<bool> flow)
    {
        try
        {
            return await flow;
        }
        catch (Exception ending) when (ending is InGameLayerClearException or OperationCanceledException)
        {
            Debug.LogDebug($"### {name} cancel ### : {ending}");
            return false;
        }
    }
}

using Gostop;

namespace GostopApp.Data.Balance;

/// <summary>Decides before each game whether a preset deal helps the player, and picks it.</summary>
public sealed class BalanceTanManager : SingletonMono<BalanceTanManager>
{
    private const string loadFileName = "Tan/TanScriptableData";
    private const int FirstNormalLevel = 4;

    /// <summary>The history is forgotten once it covers this share of the list.</summary>
    private const double HistoryShare = 0.8;

    private readonly HashSet<int> _playBalanceList = [];
    private BalanceTan[] _balanceTanList = [];
    private BalanceTan _balanceTan = new([]);

    public bool initalize { get; private set; }

    /// <summary>How steeply the target win rate falls with the level.</summary>
    public float balanceFactor => GameData.SettingData.DifficultyLevel.Value switch
    {
        DIFFICULTY_LEVEL.Low => 8,
        DIFFICULTY_LEVEL.High => 16,
        _ => 12,
    };

    private static RemoteUserInfo Profile => GameData.UserInfo;

    public void LoadLocalTanData()
    {
        if (DataAsset.Load(loadFileName, AssetJson.Default.TanScriptableData) is not { textAssetList: { } paths })
        {
            Debug.LogError("[BalanceTanManager] LoadLocalTanData Failed !!");
            return;
        }

        SetLists(paths.Select(path => DataAsset.Load(path, AssetJson.Default.BalanceTan) ?? new([])));
        TestBalanceFactor();
    }

    /// <summary>Takes the deal lists, in the order of <see cref="BALANCE_TAN_TYPE"/>.</summary>
    public void SetLists(params IEnumerable<BalanceTan> lists)
    {
        _balanceTanList = [.. lists];
        initalize = true;
    }

    /// <summary>Picks the deal of the coming game, or none, and records the outcome in <see cref="BotPanDefine"/>.</summary>
    /// <param name="cheatPlay">Skips the rules, so that the house shuffles.</param>
    /// <param name="seedValue">The number of a deal forced by a developer, or -1.</param>
    /// <param name="first">The seat that starts the coming game.</param>
    public (JsonDictionary? Deal, string Name) GetBalanceTan(bool cheatPlay, int seedValue, USER_PHASE first)
    {
        if (!initalize)
        {
            Debug.LogError($"[BalanceTanManager] GetRandomTan initalize : {initalize}");
            return (null, "");
        }

        SelectbalanceTan();
        var kind = cheatPlay ? BOT_TAN_TYPE.Random : seedValue == -1 ? ApplyRules() : BOT_TAN_TYPE.CheatBalanceTan;
        var deal = kind switch
        {
            BOT_TAN_TYPE.Random => null,
            BOT_TAN_TYPE.CheatBalanceTan => TakeForced(seedValue),
            _ => Draw(first),
        };

        var record = BotPanDefine.Instance;
        record.tanType = deal is null ? BOT_TAN_TYPE.Random : kind;
        record.tanName = deal?.GetString("NAME") ?? "";
        return (deal, record.tanName);
    }

    /// <summary>The deal at this position of the selected list.</summary>
    public JsonDictionary? GetIndexTan(int index)
    {
        if (_balanceTan.TAN.ElementAtOrDefault(index) is { } deal)
            return deal.ToJson(index);

        Debug.LogError($"[BalanceTanManager] GetBalanceTan Error Load Index : {index}");
        return null;
    }

    public void SelectbalanceTan()
    {
        var list = Profile.level < FirstNormalLevel ? BALANCE_TAN_TYPE.LowLevel : BALANCE_TAN_TYPE.NormalLevel;
        Debug.LogVerb($"[BalanceTanManager] SelectbalanceTan :: {list}");
        Select((int)list);
    }

    public bool GetLevelCondition()
    {
        var window = GameData.BotTanData;
        return window.active && window.maxLevel <= Profile.level && Profile.level <= window.minLevel;
    }

    public bool GetNeedToUseByContinuousLosing()
    {
        var streak = Profile.recordUserInfo.LosingStreak;
        var conditions = GameData.BotTanData.GetLosingConditionList();
        if (streak <= 0)
            return false;
        if (streak > conditions.Count)
            return true;

        var hit = false;
        foreach (var condition in conditions.Where(condition => condition.active && condition.losingStreak == streak))
            hit |= condition.tanRate >= Dice.Next(100);
        return hit;
    }

    public bool GetNeedToUseByAILevelByFormula()
    {
        var winRate = GetWinningRate();
        var target = GetLevelTargetWinRate(Profile.level, balanceFactor);
        Debug.LogVerb(
            $"[BalanceTanManager] winningRate : {winRate} winRatePercent : {target}  check : {winRate <= target} \n" +
            $"GameData.UserInfo.playCount : {Profile.playCount}  " +
            $"GameData.UserInfo.recordUserInfo.TotalWin : {Profile.recordUserInfo.TotalWin} ");
        return winRate <= target;
    }

    /// <summary>The share of all games that the player has won, in whole percent.</summary>
    public float GetWinningRate() =>
        Profile.playCount == 0 ? 0 : MathF.Floor((float)Profile.recordUserInfo.TotalWin / Profile.playCount * 100);

    /// <summary>The win rate, in percent, up to which a player of this level is helped.</summary>
    public float GetLevelTargetWinRate(int level, float factor) =>
        level < FirstNormalLevel ? 100 : 100 - factor * MathF.Log10(level);

    public void TestBalanceFactor() => Debug.LogVerb($"[BalanceTanManager] : [승률] :: {GetLevelTargetWinRate(1, factor: 0)}");

    private void Select(int list) => _balanceTan = _balanceTanList.ElementAtOrDefault(list) ?? new([]);

    private BOT_TAN_TYPE ApplyRules()
    {
        if (GetLevelCondition())
            return BOT_TAN_TYPE.BalanceTanLevel;
        if (GetNeedToUseByContinuousLosing())
            return BOT_TAN_TYPE.BalanceTanLosing;
        return GetNeedToUseByAILevelByFormula() ? BOT_TAN_TYPE.BalanceTanWinRate : BOT_TAN_TYPE.Random;
    }

    private JsonDictionary? TakeForced(int position)
    {
        Select(BotPanDefine.Instance.cheatTanType);
        return GetIndexTan(position);
    }

    /// <summary>A deal for that starting seat that was not played lately; none when the list has no deal for the seat.</summary>
    private JsonDictionary? Draw(USER_PHASE first)
    {
        var deals = _balanceTan.TAN;
        var fitting = Enumerable.Range(0, deals.Count).Where(position => deals[position].IsStartedBy(first)).ToList();
        if (fitting.Count == 0)
            return null;

        if (deals.Count * HistoryShare <= _playBalanceList.Count || _playBalanceList.IsSupersetOf(fitting))
            _playBalanceList.Clear();

        fitting.RemoveAll(_playBalanceList.Contains);
        var drawn = fitting[Dice.Next(fitting.Count)];
        _playBalanceList.Add(drawn);
        return GetIndexTan(drawn);
    }
}

/*
 * Loads the achievement and leaderboard ids of the current edition and joins each achievement to a
 * kind and a threshold. LoadGooglePlayGameService first builds the threshold table, then lets
 * ReadIds parse the XML, and publishes the result as currentServiceInfo for the reporting methods.
 * ReadIds passes each achievement's running position to GetAchievementCondition, which walks the
 * table to that position. The join rests on order alone, so the table and the id files have to
 * change together.
 */
using System.Xml;
using static GostopApp.Startup.Social.GooglePlayGameService.AchievementTypes;

namespace GostopApp.Startup.Social;

// The id file holds no thresholds: its n-th achievement is the n-th threshold of the table here.
public sealed partial class GooglePlayGameService
{
    private const string FILE_PATH = "/resources/string";
    /// <summary>
    /// Being a long, it makes the money thresholds long products: 1000 units give 100,000,000,000,
    /// which an int could not hold.
    /// </summary>
    private const long MONEY_MULTIFLE_VALUE = 100_000_000;

    private List<AchievementInfo> achievementInfoList = [];

    /// <summary>The numbers are tags; they are not positions in the table.</summary>
    public enum AchievementTypes
    {
        Game_Win = 0,
        Game_Play_Count = 5,
        Game_Streak_Win = 11,
        Game_Win_Score = 15,
        Level = 21,
        Money = 25,
        Win_Go_Count = 29,
        Win_Kwang_Score_Count = 30,
        Win_Chodan_Count = 31,
        Win_Chungdan_Count = 32,
        Win_Hongdan_Count = 33,
        Win_Godori_Count = 34,
        Win_Ddadak_Count = 35,
        Win_Jjock_Count = 36,
        Win_Bbuck_Count = 37,
        Win_Kwang5_Count = 38,
        Total_PeeSteal_Count = 39,
    }

    /// <summary>
    /// Apart from ALL, a number is one more than the board's position among the file's leaderboard
    /// entries, so Highest_Level reads entry 0. Renumbering a member points it at another board.
    /// </summary>
    public enum LeaderBoardType
    {
        /// <summary>No board of its own: its id is the empty text.</summary>
        ALL = 0,
        Highest_Level = 1,
        Highest_Winning_Streak = 2,
        Best_Wins = 3,
        Best_Win_Score = 4,
        Best_Possesion_Money = 5,
    }

    /// <summary>Reads the edition's id file, and throws when it is missing or malformed.</summary>
    public void LoadGooglePlayGameService()
    {
        if (ORV_Environment.isiOS)
            return;

        Debug.Log($"{LOG} LoadGooglePlayGameService Load - Start");
        InitalizeAchievementCondition();
        Debug.Log($"{LOG} LoadGooglePlayGameService Load - XML - Start");
        var edition = ORV_Environment.Instance.projectType;
        var path = $"{edition}/games-ids_{edition}";
        // The property is assigned after parsing has succeeded, so a load that throws leaves the
        // earlier ids in place.
        currentServiceInfo = ReadIds(Resources.Text(path) ?? throw new FileNotFoundException($"{path} was not found."));
        if (!ORV_Environment.isRelease)
            LogIds();
        Debug.Log($"{LOG} LoadGooglePlayGameService Load - XML - End");
    }

    public void InitalizeAchievementCondition()
    {
        if (achievementInfoList.Count > 0)
            return;

        Debug.Log($"{LOG} LoadGooglePlayGameService Load - Condition - Start");
        // The order of the rows matters, and so does the number of steps in each. Game_Win covers
        // positions 0 to 5, Game_Play_Count 6 to 11, and the table ends at 39; a step inserted in
        // the first row would shift all later achievements by one.
        achievementInfoList =
        [
            Kind(Game_Win, 1, 50, 500, 1000, 2500, 5000),
            Kind(Game_Play_Count, 100, 500, 1000, 1500, 3000, 6000),
            Kind(Game_Streak_Win, 5, 10, 20, 30),
            Kind(Game_Win_Score, 200, 500, 1000, 1500, 2000),
            Kind(AchievementTypes.Level, 10, 50, 100, 200),
            Kind(Money, Array.ConvertAll([1, 10, 100, 1000], units => units * MONEY_MULTIFLE_VALUE)),
            Kind(Win_Go_Count, 1000),
            Kind(Win_Kwang_Score_Count, 500),
            Kind(Win_Chodan_Count, 200),
            Kind(Win_Chungdan_Count, 300),
            Kind(Win_Hongdan_Count, 400),
            Kind(Win_Godori_Count, 500),
            Kind(Win_Ddadak_Count, 1000),
            Kind(Win_Jjock_Count, 2000),
            Kind(Win_Bbuck_Count, 3000),
            Kind(Win_Kwang5_Count, 100),
            Kind(Total_PeeSteal_Count, 5000),
        ];
        Debug.Log($"{LOG} LoadGooglePlayGameService Load - Condition - End");

        static AchievementInfo Kind(AchievementTypes type, params long[] steps) =>
            new() { type = (int)type, condition = [.. steps] };
    }

    /// <summary>The kind and threshold at a position of the table; beyond it, a pair that matches nothing.</summary>
    public (int type, long condition) GetAchievementCondition(int index)
    {
        // The index is reduced by each kind's count until it falls inside one. Index 7 passes the
        // six Game_Win steps, becomes 1 and yields Game_Play_Count with 500. A negative index
        // fails the lower bound in each row and ends in the error below.
        var rest = index;
        foreach (var info in achievementInfoList)
        {
            if (rest >= 0 && rest < info.condition.Count)
                return (info.type, info.condition[rest]);
            rest -= info.condition.Count;
        }

        Debug.LogError($"{LOG} LoadGooglePlayGameService Load - GetAchievementCondition Index Error :{index}");
        return (-1, -1);
    }

    private GooglePlayGameServiceInfo ReadIds(string xml)
    {
        var document = new XmlDocument();
        document.LoadXml(xml);
        var info = new GooglePlayGameServiceInfo();
        foreach (XmlElement entry in document.SelectNodes(FILE_PATH)!)
        {
            var (name, id) = (entry.GetAttribute("name"), entry.InnerText);
            if (name.Contains("achievement", StringComparison.Ordinal))
            {
                // The count before the add is this entry's zero-based position, so leaderboards
                // and other strings in between do not shift it.
                var (type, condition) = GetAchievementCondition(info.Achievment.Count);
                info.Achievment.Add(new(name, id, type, condition));
            }

            if (name.Contains("leaderboard", StringComparison.Ordinal))
                info.Leadboard.Add(new(name, id));
        }

        return info;
    }

    private void LogIds()
    {
        Debug.Log($"{LOG} ---------- [ DebugLogAchievement ] ----------");
        foreach (var achievement in Enum.GetValues<AchievementTypes>().SelectMany(GetAchievement))
            Debug.Log($"{LOG} {achievement.achivementKey} / {achievement.type} / {achievement.conditionValue}");

        Debug.Log($"{LOG} ---------- [ DebugLogLeadboard ] ----------");
        // Skipping ALL pairs the first board with Highest_Level. Zip stops at the shorter side, so
        // surplus boards are not logged.
        foreach (var (board, type) in currentServiceInfo.Leadboard.Zip(Enum.GetValues<LeaderBoardType>().Skip(1)))
            Debug.Log($"{LOG} {board.Value} / {type}");
    }
}

/*
 * Lists the achievements of one kind in rows matched to them by place. UpdateItem is also each
 * row's callback, so a click in one row refreshes the list.
 */
using GostopApp.DevTools.Controls;
using static GostopApp.Startup.Social.GooglePlayGameService;

namespace GostopApp.DevTools.TableMenus;

/// <summary>The achievements of one kind. Its rows are made once and reused.</summary>
public sealed class DebugGPGSContent : Column
{
    private readonly List<DebugGPGSItem> itemList = [];

    public DebugGPGSContent(AchievementTypes type, string heading, float width) : base(DevLook.Gap)
    {
        (this.type, Width, Align) = (type, width, Alignment.Start);
        Children = [new Label(DevLook.Strong, $"{heading} ({type})")];
    }

    public AchievementTypes type { get; }

    public void UpdateItem()
    {
        foreach (var (place, info) in GooglePlayGameService.Instance.GetAchievement(type).Index())
        {
            // With two rows and three achievements, places 0 and 1 reuse theirs, and place 2
            // equals the count and gets a new row.
            if (place == itemList.Count)
                itemList.Add(Add(new DebugGPGSItem(Width)));
            itemList[place].Initalize(info, UpdateItem);
        }
    }
}

/*
 * Tests a banner in turn for its own switch, its dates, the player's choice to hide it today and
 * the showings left. The last two come from UserDefault, where AdoptId clears them when the
 * banner's id changes. A showing is not counted here: IsDue just reads the count.
 */
using System.Globalization;
using static GostopApp.Data.Stored.UserDefault;

namespace GostopApp.Startup.Intro;

/// <summary>Decides whether this player sees the notice banner at this start.</summary>
internal static class BannerSchedule
{
    private const string Tag = "[IntroScene] CheckBannerPopup";

    /// <summary>A banner with a new id starts afresh: it has never been shown, and is not hidden.</summary>
    public static bool IsDue(NoticeBannerData banner)
    {
        if (!banner.IsShow() || !IsRunning(banner))
            return false;

        // Comes before the two checks below, which read the values it may reset. A banner that is
        // off or out of its dates never gets here, so it leaves the stored id and count alone.
        AdoptId(banner.BannerID);
        return !IsHiddenToday() && HasShowingsLeft(banner.MaxImp);
    }

    private static bool IsRunning(NoticeBannerData banner)
    {
        var now = Clock.Now;
        // Both texts are brought to the player's local time: 00:00 marked as UTC becomes 09:00 at
        // an offset of +9 hours. One unreadable date is enough to keep the banner away.
        if (ToLocalTime(banner.Start, now.Offset) is not { } start || ToLocalTime(banner.End, now.Offset) is not { } end)
        {
            Debug.LogWarn($"{Tag} The dates cannot be read : start={banner.Start} // end={banner.End}");
            return false;
        }

        // Both ends are included. An end given as a bare day means its midnight, so the banner
        // runs out as that day begins.
        var isRunning = start <= now.DateTime && now.DateTime <= end;
        Debug.LogDebug($"{Tag} {(isRunning ? "Date" : "Date Out")} : start={start} // current={now.DateTime} // end={end}");
        return isRunning;
    }

    // A text that names no zone is local time as it stands.
    private static DateTime? ToLocalTime(string text, TimeSpan localOffset) =>
        !DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time) ? null
        : time.Kind == DateTimeKind.Utc ? time + localOffset
        : time;

    private static void AdoptId(long id)
    {
        var known = GetLong(eKEY_LONG.NOTICE_BANNER_ID);
        if (known == id)
            return;

        Debug.LogDebug($"{Tag} Banner ID Changed : localBannerID={known} // Change={id}");
        SetLong(eKEY_LONG.NOTICE_BANNER_ID, id);
        SetLong(eKEY_LONG.NOTICE_BANNER_IMP, 0);
        SetDate(eKEY_DATE.NOTICE_BANNER_DONT_SEE, 0);
    }

    private static bool IsHiddenToday()
    {
        var isHidden = GetDate(eKEY_DATE.NOTICE_BANNER_DONT_SEE) == CommonUtill.GetToday();
        Debug.LogDebug($"{Tag} {(isHidden ? "오늘 안보기 이미 체크됨" : "오늘 안보기 체크 안됨")}");
        return isHidden;
    }

    private static bool HasShowingsLeft(long most)
    {
        var shown = GetLong(eKEY_LONG.NOTICE_BANNER_IMP);
        if (shown < most)
            Debug.LogDebug($"{Tag} 노출 횟수 {shown} < {most}");
        else
            Debug.LogDebug($"{Tag} 노출 횟수 초과 {shown} > {most}");
        // With a limit of 3, counts 0, 1 and 2 pass and 3 does not. A limit of 0 never shows the
        // banner.
        return shown < most;
    }
}

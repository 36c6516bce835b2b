/*
 * Signs the account out, wipes local data, provokes a profile conflict and shows account details
 * from the console. The commands share no state of their own; they act on the FirebaseManager
 * instance and on GameData.UserInfo.
 */
using VeskDebug.Commands;

namespace GostopApp.DevTools.Menus;

/// <summary>Commands on the signed-in account and the stored data.</summary>
public sealed class ConsoleMenuRDB : ConsoleMenuBase
{
    private const long ConflictMoney = 10_000;

    public ConsoleMenuRDB() => Initialize("RDB");

    private static FirebaseManager Backend => FirebaseManager.Instance;

    [ConsoleMenu("로그아웃")]
    public void OnSignOut()
    {
        Debug.LogDebug("Debug SignOut");
        try
        {
            // The social sessions end first and only if authenticated, and the Firebase session
            // ends after them.
            if (!ORV_Environment.isEditor && GoogleAuth.Instance.IsAuthenticated)
                GoogleAuth.Instance.SignOut();
            if (SocialManager.Instance.IsAuthenticated)
                SocialManager.Instance.ReqSignOut();
            Backend.SignOut();
            Debug.LogDebug($"CheckUserLogin:{Backend.CheckUserLogin()}");
            Debug.LogDebug($"{GameData.UserInfo.ToDebugString()}");
        }
        finally
        {
            // Runs even when a sign-out step throws, so the app does not go on running half signed
            // out.
            CommonUtill.ApplicationQuit();
        }
    }

    [ConsoleMenu("로컬데이터 삭제")]
    public void OnDeleteLocalData()
    {
        UserDefault.DeleteAll();
        UserDefault.Save();
    }

    /// <summary>Puts the device's copy of the profile a commit ahead of the server's, for the next fetch to find.</summary>
    [ConsoleMenu("유저데이터 충돌")]
    public void OnConflictUserData()
    {
        if (Backend.user is null)
        {
            Debug.LogError("Not logined");
            return;
        }

        if (GameData.UserInfo.IsEmpty)
        {
            Debug.LogError("To merge userinfo, UserInfo can not be empty.");
            return;
        }

        // With a counter of 7 and 50,000 in money, the profile goes to 8 and 60,000. Both values
        // must change before the cache call below, and running the command again moves them
        // further.
        GameData.UserInfo.commitCounter++;
        GameData.UserInfo.money += ConflictMoney;
        FirebaseManager.DebugLocalCachedUserInfo();
    }

    [ConsoleMenu("UID 클립보드 복사")]
    public void GeFirebaseUIDToClipboard()
    {
        // The pattern fails alike for no user, a null id and an empty id, so one message covers
        // all three.
        if (Backend.user?.UserId is not { Length: > 0 } id)
        {
            GlobalPopup.MessageBox("UID Empty, 복사 실패");
            return;
        }

        GlobalPopup.MessageBox($"uid={id}, 복사");
        Clipboard.SetText(id);
    }

    [ConsoleMenu("Check Auth Info")]
    public void GetAuthInfo() => Backend.LogAuthInfo();
}

namespace GostopApp.Data.Backend.SignIn;

/// <summary>What the account operations need of the Play Games client.</summary>
public interface IPlayGamesSession
{
    bool IsAuthenticated { get; }

    string Email { get; }

    void ReqSignOut();
}

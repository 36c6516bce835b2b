using Gostop;

namespace GostopApp.Data.Match;

/// <summary>A result as the human player sees it.</summary>
public static class GameResultTypeExtensions
{
    extension(GAME_RESULT_TYPE result)
    {
        public bool IsWin => result.Winner == USER_PHASE.MY;

        public bool IsLoss => result.Winner == USER_PHASE.OTHER;
    }
}

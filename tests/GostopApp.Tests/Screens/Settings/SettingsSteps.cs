using GostopApp.Screens.Settings.Account;

namespace GostopApp.Tests.Screens.Settings;

/// <summary>Finding one's way around the settings screen with the pointer.</summary>
public static class SettingsSteps
{
    extension(Game game)
    {
        public bool IsSettingsOpen => game.HasText("게임 설정");

        /// <summary>Presses the menu button at the player's turn, entering the table first if need be.</summary>
        public void OpenSettings()
        {
            if (InGameScene.Instance is null)
                game.EnterTable();
            game.RunUntilMyTurn();
            game.PressMenu();
        }

        public void PressMenu()
        {
            game.Click(TopLayer.Instance.Find<Button>(Icons.Menu.Name)!);
            game.SettlePopups();
        }

        /// <summary>Waits for a dialog that says something, and presses one of its buttons.</summary>
        public void Answer(string saying, string button = "확인")
        {
            game.RunUntil(() => game.HasText(saying), what: $"saying \"{saying}\"");
            game.Run(0.5);
            game.Click(game.LabelsWith(button).Last(label => label.Text == button && label.FindAncestor<Button>() is not null));
            game.SettlePopups();
        }

        /// <summary>From the open screen, starts a link with the first of the local Google accounts.</summary>
        public void BeginLink()
        {
            game.ClickText("계정 연동");
            game.ClickText("Google 계정으로 연동");
            game.ChooseAccount(0);
        }

        public void FinishLink()
        {
            game.Answer("player1@example.com 으로\n계정연동이 완료되었습니다.");
            Assert.Null(game.Find<AccountLinkPopup>());
        }
    }
}

/*
 * Opens the account popup once for each enum value and checks its buttons and texts, so a newly
 * added kind is covered at once and counts as a plain notice unless it is listed in isQuestion.
 */
using static GostopApp.Data.Dialogs.AccountPopup;

namespace GostopApp.Tests.Data.Dialogs;

public sealed class AccountPopupTests
{
    [Fact]
    public void Each_kind_shows_its_own_message_and_only_the_questions_can_be_declined() => Device.PlayOnce(game =>
    {
        var popups = game.LoadBareScene();
        foreach (var type in Enum.GetValues<AccountPopupType>())
        {
            var popup = (AccountPopup)popups.OpenPopupTemplate(Template, BackKeyType.Wait)!;
            var product = ProjectSetting.Instance.iOSSetting.productName;
            popup.SetAccountPopupType(type, product, "hW4mQ9ZrT2bXw7KdM0sGvA8nLpE3", "(구글)", "player1@example.com");
            game.SettlePopups();
            game.SaveScreen($"account-{type}");

            var isQuestion = type is AccountPopupType.AccountDeleteConfirm or AccountPopupType.AccountDeleteInfoDetail
                or AccountPopupType.AccountSignOutConfirm;
            POPUP_BUTTON_TYPE[] buttons = isQuestion ? [POPUP_BUTTON_TYPE.CANCEL, POPUP_BUTTON_TYPE.OK] : [POPUP_BUTTON_TYPE.OK];
            Assert.Equal(buttons, game.All<PopupButton>().Select(button => button.ButtonType));
            // A brace left in a label means that a placeholder of the message was not filled in.
            Assert.DoesNotContain(game.All<Label>(), label => label.Text.Contains('{'));
            Assert.Equal(type == AccountPopupType.AccountDeleteInfoDetail, game.HasText("player1@example.com"));

            // The first button is CANCEL on a question and OK elsewhere; waiting for destruction
            // keeps this popup's buttons and labels out of the next round's search.
            game.Click(game.Find<PopupButton>()!);
            game.RunUntil(() => popup.IsDestroyed);
        }
    });
}

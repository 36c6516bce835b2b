/*
 * Recomputes the flags before each notice, so that the client gets the new values: UpdateCardIcon
 * sends the whole card array, seen from the human player's seat, and UpdateMissionCardIcon just
 * the mission's cards.
 */
namespace Gostop;

/// <summary>Refreshes the card hints and sends them to the client.</summary>
internal static class HintAnnouncements
{
    extension(House house)
    {
        public void UpdateCardIcon(bool isClear)
        {
            if (isClear)
                CardLogicCardIcon.CardIconClear();
            else
                CardLogicCardIcon.CardIconUpdate(USER_PHASE.MY);
            house.NtfCardIcon(HouseData.CardArray);
        }

        public void UpdateMissionCardIcon()
        {
            CardLogicCardIcon.MissionCardIconUpdate();
            house.NtfCardIcon(HouseData.RaceData.Mission.GetMissionCardList());
        }
    }
}
